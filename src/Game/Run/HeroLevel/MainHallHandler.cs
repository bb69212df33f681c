namespace Kelvaroshin.Game.Run;

/// <summary>A place in the hall for its own behaviour, which it has none of yet.</summary>
public class MainHallHandler : Component;
