namespace Kelvaroshin.Game.Run;

/// <summary>
/// The run's experience tally, and the keeper of how the run ended: the first end, a death or the chapter's end, is
/// the only one. The tally goes to the hero's level once, at that end.
/// </summary>
public class RoomCollecter : SceneSingleton<RoomCollecter>
{
    public int expCollected;
    public int coinsColleted;

    /// <summary>The run has ended, with the tally.</summary>
    public static event Action<int>? OnSendExpCollected;

    bool? won;

    public bool HasRunEnded => won is not null;

    /// <summary>
    /// Ends the run with a death or a win, unless it has ended already; whether that is how it ended.
    /// </summary>
    public bool EndsWith(bool win)
    {
        if (won is null)
        {
            won = win;
            OnSendAllCollected();
        }
        return won == win;
    }

    public void OnSendAllCollected()
    {
        OnSendExpCollected?.Invoke(expCollected);
        MainLevelManager.Instance.AddExp(expCollected);
    }

    public void OnCollectingExpFunc(int expValue) => expCollected += expValue;

    public void OnCollectingCoinsFunc(int coinsValue) => coinsColleted += coinsValue;

    protected override void OnEnabled()
    {
        PlayerCoreController.OnPlayerDeathEvent += OnDeath;
        ChapterManager.OnFinishedChapter += OnWin;
    }

    protected override void OnDisabled()
    {
        PlayerCoreController.OnPlayerDeathEvent -= OnDeath;
        ChapterManager.OnFinishedChapter -= OnWin;
    }

    void OnDeath() => EndsWith(false);

    void OnWin() => EndsWith(true);
}
