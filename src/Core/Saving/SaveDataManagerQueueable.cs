/*
 * Boot step that loads the save blobs and ends when SaveDataManager reports them loaded.
 */
namespace io.quelfin.core;

public sealed class SaveDataManagerQueueable : GameQueueElement
{
    public override void Init() => SaveDataManager.Instance.InitSaveDataManager();

    /// <summary>
    /// Must be attached before Init, which raises the event before it returns.
    /// </summary>
    protected override void OnEnabled() => SaveDataManager.OnSaveDataLoaded += QeueableExite;

    protected override void OnDisabled() => SaveDataManager.OnSaveDataLoaded -= QeueableExite;
}
