namespace Kelvaroshin.Game.Combat;

/// <summary>One floating number: it pops up large and tilted over a character, settles, and fades away.</summary>
public class DamageTextValue : Component
{
    const float Tilt = 0.31415927f;
    static readonly Color Critical = new(1, 0, 0);

    public Label? text;

    /// <summary>Where it may show, from the character's feet; one is picked for each number.</summary>
    public List<Vector3> offSets = [];
    public float timeToFadeIn;
    public float timeToFadeOut;

    /// <summary>The size it pops up at, as a factor of its normal size.</summary>
    public float scale = 1;
    public float time;
    public Ease easing;
    public float scaleTime;
    public Ease scaleEasing;
    public Vector3 defaultScale;
    public Quaternion cachedRotation;
    public Transform? parent;
    public Vector3 currentOffSet;
    public int currentRandomIndex;

    /// <summary>Busy, from its set-up until its fade-out has ended.</summary>
    public bool activeObj;
    public bool inited;
    public CanvasGroup? canvasGroup;
    public Label? floatingText;

    const int MostRemembered = 4096;
    static readonly Dictionary<string, string> marked = [];

    static DamageTextValue() => StaticSlots.AtShutdown(marked.Clear);

    ValueTween<Vector3>? shrink;
    ValueTween<Quaternion>? settle;
    ValueTween<Quaternion>? settleWithoutFade;
    ValueTween<float>? fadeIn;
    ValueTween<float>? fadeOut;

    public void SetUp(string value, bool crit, Transform whereToAppear)
    {
        parent = whereToAppear;
        if (!inited)
            Init();
        ResetNumber();
        Transform.LocalScale = Vector3.One;
        text?.Text = value;
        Transform.Position = whereToAppear.Position;
        activeObj = true;

        text?.Color = crit ? Critical : Color.White;
        if (crit)
            text?.Text = Marked(value);
        currentRandomIndex = Rng.Cosmetic.Whole(0, offSets.Count);
        currentOffSet = offSets.Count > 0 ? offSets[currentRandomIndex] : Vector3.Zero;
        Transform.Rotation = cachedRotation;
        Transform.Position += currentOffSet;
        fadeIn?.From(0).Restart();
        Pop(settle);
    }

    /// <summary>A pop without a fade, for a text that is not a number of this pool.</summary>
    public void Activate(string value, float popScale)
    {
        floatingText?.Text = value;
        Transform.LocalScale = defaultScale * popScale;
        Pop(settleWithoutFade);
    }

    protected override void OnCreated()
    {
        defaultScale = Transform.LocalScale;
        Init();
    }

    void Init()
    {
        canvasGroup = Owner.Find<CanvasGroup>();
        canvasGroup?.Alpha = 0;
        cachedRotation = Transform.Rotation;
        inited = true;
        // Hits come many a second in a big fight: each number's motions are made once and played again.
        shrink = Transform.TweenScale(defaultScale, scaleTime).WithEase(scaleEasing).Kept();
        settle = Transform.TweenLocalRotation(Quaternion.Identity, time).WithEase(easing).Then(FadeOut).Kept();
        settleWithoutFade = Transform.TweenLocalRotation(Quaternion.Identity, time).WithEase(easing).Kept();
        if (canvasGroup is null)
            return;
        fadeIn = canvasGroup.TweenAlpha(1, timeToFadeIn).Kept();
        fadeOut = canvasGroup.TweenAlpha(0, timeToFadeOut).WithDelay(0.5f).Then(() => activeObj = false).Kept();
    }

    void ResetNumber()
    {
        canvasGroup ??= Owner.Find<CanvasGroup>();
        cachedRotation = Transform.Rotation;
        Transform.LocalScale = Vector3.One;
        if (parent is not null)
            Transform.Position = parent.Position;
        canvasGroup?.Alpha = 0;
        text?.Color = Color.White;
    }

    /// <summary>Tilts it one way or the other, and swings it upright while it shrinks to its normal size.</summary>
    void Pop(ValueTween<Quaternion>? upright)
    {
        var side = Rng.Cosmetic.Fraction() >= 0.5f ? 1 : -1;
        upright?.From(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * Tilt)).Restart();
        shrink?.From(scale * defaultScale).Restart();
    }

    void FadeOut()
    {
        if (fadeOut is null)
            activeObj = false;
        fadeOut?.From(1).Restart();
    }

    /// <summary>A critical number's text, made once for each number.</summary>
    static string Marked(string value)
    {
        if (!marked.TryGetValue(value, out var text) && marked.Count < MostRemembered)
            marked[value] = text = value + "!";
        return text ?? value + "!";
    }
}
