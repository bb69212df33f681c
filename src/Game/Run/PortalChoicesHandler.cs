namespace Kelvaroshin.Game.Run;

/// <summary>The icons of one portal, one per kind of room, of which the open door shows the one it leads to.</summary>
public class PortalChoicesHandler : Component
{
    public List<RoomChoices> roomChoices = [];
    public ParticleEffect? slashParticle;
    public RoomChoicesType currentSelectedChoice;

    /// <summary>Shows the icon of a kind of room; with none, leaves every icon as it was.</summary>
    public void ShowChoice(RoomChoicesType roomChoicesType)
    {
        if (roomChoicesType == RoomChoicesType.none)
            return;
        currentSelectedChoice = roomChoicesType;
        foreach (var choice in roomChoices)
            choice.Owner.SetActive(false);
        if (Matching(roomChoicesType)?.smashHandler is { } smash)
        {
            smash.Owner.SetActive(true);
            smash.OnShowOrgObj();
        }
    }

    /// <summary>The slash across the icon shown, which shatters it.</summary>
    public void BreakSelectedChoice()
    {
        if (currentSelectedChoice == RoomChoicesType.none)
            return;
        if (slashParticle is not null)
        {
            slashParticle.Owner.SetActive(true);
            slashParticle.Play();
        }
        if (Matching(currentSelectedChoice)?.smashHandler is { } smash)
        {
            smash.SetUp();
            smash.OnShowSmashedObject();
        }
    }

    public RoomChoicesType GetRandomEnumValue() =>
        (RoomChoicesType)Rng.Cosmetic.Whole(0, Enum.GetValues<RoomChoicesType>().Length);

    public RoomChoicesType GetCurrentRoomChoice() => currentSelectedChoice;

    protected override void OnFirstFrame()
    {
        foreach (var choice in roomChoices)
            choice.Owner.SetActive(false);
    }

    RoomChoices? Matching(RoomChoicesType kind) => roomChoices.Find(choice => choice.roomChoice == kind);
}
