namespace Kelvaroshin.Game.Characters;

/// <summary>Plays a character's poses one after another at random, never the same one twice in a row.</summary>
public class PoseAnimationHandler : Component
{
    public Animator? animator;
    public int PARAM_Random;

    /// <summary>The pose shown last; none of the poses at first.</summary>
    public int oldNumber;
    public List<int> numbers = [];

    /// <summary>Any element but <paramref name="value"/>, all equally likely; 0 when there is none.</summary>
    public static int RandomOtherThan(List<int>? list, int value)
    {
        if (list is not { Count: > 0 })
            return 0;
        var others = list.FindAll(number => number != value);
        if (others.Count == 0)
        {
            Log.Warning("No valid element to choose from!");
            return 0;
        }
        return others[Rng.Cosmetic.Whole(0, others.Count)];
    }

    protected override void OnFirstFrame()
    {
        animator = Owner.Find<Animator>();
        PARAM_Random = Animator.IdOf("Random");
        oldNumber = 10;
        numbers.AddRange([0, 1, 2, 3]);
        Run(Loop());
    }

    IEnumerable<Wait> Loop()
    {
        while (true)
        {
            var pick = RandomOtherThan(numbers, oldNumber);
            oldNumber = pick;
            animator?.Set(PARAM_Random, pick);
            if (animator?.NormalisedTime == 0)
                yield return Wait.NextFrame;
            yield return Wait.Seconds(animator?.State.Clip.Length ?? 1);
        }
    }
}
