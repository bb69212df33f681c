/*
 * Looks up panels by UIPanel value and moves currentPanel from one to the next. On creation it
 * finds the panels below its owner, initialises each, files it in panelDictionary under its class
 * name and switches it off. After that, OpenPanel and CloseCurrentPanel act on currentPanel, which
 * is null while nothing is open.
 */
namespace Kelvaroshin.Game.Hub;

#pragma warning disable CS0067 // Heard by the hall's badges and counters; the panels never announce themselves here.

/// <summary>Shows one of the panels under it at a time: opening one closes the one that is open.</summary>
public class UIManager : SceneSingleton<UIManager>
{
    public List<PanelBase> panels = [];
    public Dictionary<UIPanel, PanelBase> panelDictionary = [];
    public PanelBase? currentPanel;

    public static event Action<PanelBase>? OnCurrentPanelOpen;
    public static event Action<PanelBase>? OnCurrentPanelClose;

    /// <summary>A close button closed the current panel.</summary>
    public static event Action? OnCloseButton;

    public void OpenPanel(UIPanel panelType)
    {
        if (!panelDictionary.TryGetValue(panelType, out var panel))
        {
            DebugWrapper.LogWarning($"Panel with name {panelType} not found.");
            return;
        }
        // Close must come before Open: SettingsPanel sets Time.Scale to 1 on closing and 0 on
        // opening, so the other order would leave time running when the settings are opened again
        // while open.
        currentPanel?.Close();
        currentPanel = panel;
        panel.Owner.SetActive(true);
        panel.Open();
    }

    public void OpenSettingsPanel() => OpenPanel(UIPanel.SettingsPanel);

    public void CloseCurrentPanel()
    {
        if (currentPanel is null)
            return;
        currentPanel.Owner.SetActive(false);
        currentPanel.Close();
        // Raised before currentPanel is cleared, so a listener can still read which panel was
        // closed.
        OnCloseButton?.Invoke();
        currentPanel = null;
    }

    public void RegisterPanel(PanelBase panel)
    {
        // A class name that is no UIPanel value is passed over, and a key already taken keeps its
        // first panel.
        if (Key(panel) is { } key)
            panelDictionary.TryAdd(key, panel);
    }

    public void UnregisterPanel(PanelBase panel)
    {
        if (Key(panel) is { } key)
            panelDictionary.Remove(key);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A second one is on its way out.
        if (Instance != this)
            return;
        panels = Owner.FindAllInTree<PanelBase>(includeSwitchedOff: true);
        foreach (var panel in panels)
        {
            panel.Initialize();
            var key =
                Key(panel)
                ?? throw new InvalidOperationException($"The panel {panel.GetType().Name} is no {nameof(UIPanel)}.");
            if (!panelDictionary.TryAdd(key, panel))
                throw new InvalidOperationException($"There are two panels {key} under {Owner.Name}.");
            panel.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// Uses the runtime class name, case included: a SettingsPanel object gives
    /// UIPanel.SettingsPanel, so renaming a panel class means renaming its enum value too.
    /// </summary>
    static UIPanel? Key(PanelBase panel) => Enum.TryParse<UIPanel>(panel.GetType().Name, out var key) ? key : null;
}
