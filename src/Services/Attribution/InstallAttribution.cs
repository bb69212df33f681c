/*
 * Carries the network and campaign that an install is credited to.
 */
namespace Kelvaroshin.Services.Attribution;

public sealed record InstallAttribution(string Network, string Campaign);
