namespace Kelvaroshin.Game.Boot;

/// <summary>Marks the splash's object.</summary>
public sealed class SplashScreenHandler : Component;
