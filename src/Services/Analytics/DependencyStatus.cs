/*
 * Gives the outcome of the cloud service's dependency check.
 */
namespace Kelvaroshin.Services.Analytics;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
