/*
 * Starts progression analytics and leaves the queue when Started is raised, with success or
 * failure alike. The handler is added before Start so that an immediate answer is heard, and
 * QeueableExite removes it again.
 */
using Kelvaroshin.Services;

namespace Kelvaroshin.Game.Boot;

/// <summary>Starts progression analytics. The boot goes on whatever it answers.</summary>
public sealed class ProgressAnalyticsQueueElement : GameQueueElement
{
    public override void Init()
    {
        PlatformServices.Current.Progression.Started += ProgressAnalytics_onInitialize;
        PlatformServices.Current.Progression.Start();
    }

    public override void QeueableExite()
    {
        base.QeueableExite();
        PlatformServices.Current.Progression.Started -= ProgressAnalytics_onInitialize;
    }

    void ProgressAnalytics_onInitialize(bool succeeded) => QeueableExite();
}
