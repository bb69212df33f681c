/*
 * Starts the online services and holds the queue in a coroutine until they answer. The content of
 * the answer is ignored, and an exception from the start counts as one, since Wait.Until would
 * otherwise not end.
 */
using Kelvaroshin.Services;

namespace Kelvaroshin.Game.Boot;

/// <summary>Starts the online services. The boot goes on whatever they answer.</summary>
public sealed class EngineServicesInitializerQueueElement : GameQueueElement
{
    public string environment = "production";

    public override void Init() => Run(HandleServicesInit());

    IEnumerable<Wait> HandleServicesInit()
    {
        var answered = false;
        try
        {
            PlatformServices.Current.Online.Start(environment, _ => answered = true);
        }
        catch (Exception)
        {
            answered = true;
        }
        yield return Wait.Until(() => answered);
        QeueableExite();
    }
}
