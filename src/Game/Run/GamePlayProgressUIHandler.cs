namespace Kelvaroshin.Game.Run;

/// <summary>
/// The strip of the chapter's rooms: each time the hero walks into a gate it slides in, scrolls to the room being
/// entered, and slides out again, and then the screen fades to the next room. Past the 45th room the row stays put
/// and the arrow moves along the last five tiles instead.
/// </summary>
public class GamePlayProgressUIHandler : Component
{
    /// <summary>Where the strip waits, above the top of the screen.</summary>
    static readonly Vector2 Parked = new(0, 2000);

    const int ScrolledTiles = 45;

    public LayoutRect parentUI = null!;
    public LayoutRect roomsElementTransformContent = null!;
    public LayoutRect arrowTransformContent = null!;
    public StackLayout roomsElementLayoutGroup = null!;
    public Vector2 elementSize;
    public Vector2 moveSize;
    public float movingDuration = 0.5f;
    public List<LayoutRect> rectTransforms = [];
    public Template<RoomUIElement> roomUIElement = null!;
    public int currentRoomIndex;
    public CanvasGroup? canvasGroup;
    public Ease showingEase = Ease.OutBack;
    public float showMoveDuration = 0.5f;
    public LayoutRect? currentRectTrans;
    public CanvasGroup? arrowParent;

    /// <summary>The strip has slid out after a gate was entered.</summary>
    public static event Action? OnFinished;

    int movesLeft;

    /// <summary>A tile for every room of the chapter's first section, in order.</summary>
    public void Setup()
    {
        rectTransforms.Clear();
        var rooms = ChapterManager.Instance?.dataSO?.chapterSection.FirstOrDefault()?.roomDatas ?? [];
        var row = roomsElementLayoutGroup.Owner;
        foreach (var room in rooms)
        {
            var tile = roomUIElement.Build();
            row.AddChild(tile.Owner);
            tile.Setup(room);
            rectTransforms.Add(tile.Owner.Rect);
        }
        if (roomsElementTransformContent.Owner.Children.FirstOrDefault()?.Transform is LayoutRect first)
            elementSize = first.Size;
        moveSize = new(elementSize.X + roomsElementLayoutGroup.Spacing, 0);
    }

    public void ShowUI(RoomDataSO? dataSo)
    {
        if (currentRectTrans is null)
            return;
        if (arrowParent is not null)
            arrowParent.Alpha = 0;
        parentUI
            .TweenAnchoredPosition(Vector2.Zero, showMoveDuration)
            .WithEase(showingEase)
            .Then(() => HandleRoomEnter(dataSo));
    }

    public void HandleRoomEnter(RoomDataSO? dataSO)
    {
        arrowParent?.TweenAlpha(1, 0.25f);
        if (dataSO is null)
            return;
        var tile = dataSO.roomIndex - 1;
        if (tile < ScrolledTiles)
        {
            movesLeft = 1;
            SnapToElement(tile);
            return;
        }
        var scrolls = currentRoomIndex <= ScrolledTiles - 1;
        movesLeft = scrolls ? 2 : 1;
        if (scrolls)
            SnapToElement(ScrolledTiles);
        MoveArrowTowards(dataSO.roomIndex - ScrolledTiles - 1);
    }

    public void SnapToElement(int index)
    {
        ResetScale();
        roomsElementTransformContent.CompleteTweens();
        roomsElementTransformContent
            .TweenAnchoredPosition(
                new(-index * moveSize.X, roomsElementTransformContent.AnchoredPosition.Y),
                movingDuration
            )
            .WithDelay(0.15f)
            .Then(MoveEnded);
    }

    public void MoveArrowTowards(int index)
    {
        ResetScale();
        arrowTransformContent.CompleteTweens();
        arrowTransformContent
            .TweenAnchoredPosition(
                new(moveSize.X * Math.Clamp(index, 0, 4), arrowTransformContent.AnchoredPosition.Y),
                movingDuration
            )
            .WithDelay(0.15f)
            .Then(MoveEnded);
    }

    public void SnapToNextElement(int i) => Scroll(-i);

    public void SnapToBerviousElement(int i) => Scroll(i);

    public void SetupValuesAfterFinish()
    {
        currentRoomIndex = Math.Abs((int)(roomsElementTransformContent.AnchoredPosition.X / moveSize.X));
        if (currentRoomIndex < rectTransforms.Count)
            rectTransforms[currentRoomIndex].TweenScale(1.2f, movingDuration);
        PullBack();
    }

    public void PullBack() =>
        parentUI
            .TweenAnchoredPosition(Parked, showMoveDuration)
            .WithEase(Ease.InBack)
            .WithDelay(0.5f)
            .Then(() => OnFinished?.Invoke());

    public void ResetScale()
    {
        foreach (var tile in rectTransforms)
            tile.LocalScale = Vector3.One;
    }

    protected override void OnEnabled() => GateHandler.OnEnterGate += ShowUI;

    protected override void OnDisabled() => GateHandler.OnEnterGate -= ShowUI;

    protected override void OnFirstFrame()
    {
        currentRectTrans = Owner.Rect;
        parentUI.AnchoredPosition = Parked;
        arrowParent = arrowTransformContent.Owner.Find<CanvasGroup>();
        Setup();
    }

    void Scroll(int steps)
    {
        ResetScale();
        roomsElementTransformContent.CompleteTweens();
        var at = roomsElementTransformContent.AnchoredPosition;
        movesLeft = 1;
        roomsElementTransformContent
            .TweenAnchoredPosition(at with { X = at.X + steps * moveSize.X }, movingDuration)
            .Then(MoveEnded);
    }

    /// <summary>When the row and the arrow both move, the strip goes on once, after both.</summary>
    void MoveEnded()
    {
        if (--movesLeft <= 0)
            SetupValuesAfterFinish();
    }
}
