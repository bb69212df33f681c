/*
 * Logs the environment and posts the answer, which is true unless Fails was set at construction.
 */
namespace Kelvaroshin.Services.Online;

public sealed class LocalOnlineServices : IOnlineServices
{
    public bool Fails { get; init; }

    public void Start(string environment, Action<bool> answered)
    {
        Log.Info($"Online services (local): start in \"{environment}\"");
        Mailbox.Post(() => answered(!Fails));
    }
}
