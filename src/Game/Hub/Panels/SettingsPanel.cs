using Kelvaroshin.Game.Store;
using Kelvaroshin.Services;

namespace Kelvaroshin.Game.Hub;

/// <summary>
/// The hall's settings: the volumes of the music and of the sounds, the restoring of purchases, and the game's
/// links. Time stands still while it
/// is open. The volumes last as long as the game runs; they are not saved.
/// </summary>
public class SettingsPanel : PanelBase
{
    const string MusicBusPath = "bus:/Music Group";
    const string SfxBusPath = "bus:/SFX Group";

    public Slider soundSlider = null!;
    public Slider musicSlider = null!;
    public Bus? musicBus;
    public Bus? sfxBus;

    /// <summary>The buttons of the three links, each hidden while its link has no address.</summary>
    public SceneObject? discordLink;
    public SceneObject? termsLink;
    public SceneObject? privacyLink;

    static SettingsLinksSO Links => SettingsLinksSO.Instance;

    public override void Open()
    {
        base.Open();
        // The buses outlive the hall, so the sliders start where the player last left them.
        if (musicBus is not null)
            musicSlider.Value = musicBus.Volume;
        if (sfxBus is not null)
            soundSlider.Value = sfxBus.Volume;
        Time.Scale = 0;
    }

    public override void Close()
    {
        base.Close();
        Time.Scale = 1;
    }

    public void SetMusicLevel(Slider slider) => musicBus?.Volume = slider.Value;

    public void SetSoundsLevel(Slider slider) => sfxBus?.Volume = slider.Value;

    /// <summary>Asks the store for what was bought for good on this account, which it gives back.</summary>
    public void RestoreIAPButton() => IAPSystem.Instance.RestoreItems();

    public void DiscordButton() => OpenLink(Links.discordInvite);

    public void TermsOfServiceButton() => OpenLink(Links.termsOfService);

    public void PrivacyPolicyButton() => OpenLink(Links.privacyPolicy);

    protected override void OnCreated()
    {
        musicBus = Mixer.FindBus(MusicBusPath);
        sfxBus = Mixer.FindBus(SfxBusPath);
        discordLink?.SetActive(HasAddress(Links.discordInvite));
        termsLink?.SetActive(HasAddress(Links.termsOfService));
        privacyLink?.SetActive(HasAddress(Links.privacyPolicy));
    }

    static bool HasAddress(string address) => !string.IsNullOrWhiteSpace(address);

    static void OpenLink(string address)
    {
        if (HasAddress(address))
            PlatformServices.Current.Browser.Open(address);
    }
}
