namespace Kelvaroshin.Services.Attribution;

/// <summary>Finds out what led to the game being installed.</summary>
public interface IAttributionService
{
    /// <summary>Throws if the service cannot start.</summary>
    void Start(AttributionConfig config);
}
