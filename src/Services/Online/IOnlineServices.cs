namespace Kelvaroshin.Services.Online;

public interface IOnlineServices
{
    /// <param name="answered">Called on a later frame with whether the services started.</param>
    void Start(string environment, Action<bool> answered);
}
