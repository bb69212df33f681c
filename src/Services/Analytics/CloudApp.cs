namespace Kelvaroshin.Services.Analytics;

/// <summary>The game as the cloud service knows it.</summary>
public sealed record CloudApp(string Name);
