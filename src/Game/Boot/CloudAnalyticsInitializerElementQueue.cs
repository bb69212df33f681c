/*
 * Has CloudAnalyticsManager check its dependencies and leaves the queue on either of its two
 * outcome events. The component must be enabled before Init runs, or the answer finds no handler
 * and the queue is not released.
 */
namespace Kelvaroshin.Game.Boot;

/// <summary>Starts cloud analytics. The boot goes on whatever its dependency check finds.</summary>
public sealed class CloudAnalyticsInitializerElementQueue : GameQueueElement
{
    public override void Init() => CloudAnalyticsManager.Instance.Init();

    protected override void OnEnabled()
    {
        CloudAnalyticsManager.OnCloudDependenciesAsyinc += QeueableExite;
        CloudAnalyticsManager.OnCloudDependenciesAsyincFaled += QeueableExite;
    }

    protected override void OnDisabled()
    {
        CloudAnalyticsManager.OnCloudDependenciesAsyinc -= QeueableExite;
        CloudAnalyticsManager.OnCloudDependenciesAsyincFaled -= QeueableExite;
    }
}
