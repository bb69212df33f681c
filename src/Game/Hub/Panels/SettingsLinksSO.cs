namespace Kelvaroshin.Game.Hub;

/// <summary>Where the settings panel's links lead. A link with no address has no button.</summary>
public sealed class SettingsLinksSO : DataAssetSingleton<SettingsLinksSO>
{
    /// <summary>The invite to the players' group on a chat service.</summary>
    public string discordInvite = "";
    public string termsOfService = "";
    public string privacyPolicy = "";
}
