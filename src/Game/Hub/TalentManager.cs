using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Hub;

/// <summary>Keeps the talents' saved levels and raises one talent at each purchase.</summary>
public sealed class TalentManager : SerializedSceneSingleton<TalentManager>
{
    /// <summary>Where the shipped tables are, for a manager that no scene set up.</summary>
    public const string ShippedTalents = "Talents/TalentsDataSO";

    /// <summary>The first five purchases always raise these, so that a new player's hero grows in a known way.</summary>
    static readonly TalentType[] firstFive =
    [
        TalentType.Glory,
        TalentType.Power,
        TalentType.Recover,
        TalentType.Strength,
        TalentType.Block,
    ];

    /// <summary>In the order in which a purchase draws from them.</summary>
    static readonly TalentType[] purchaseOrder =
    [
        TalentType.Strength,
        TalentType.Power,
        TalentType.Recover,
        TalentType.Block,
        TalentType.Tank,
        TalentType.Agile,
        TalentType.EnhancedEquipment,
        TalentType.Hero,
        TalentType.Inspire,
        TalentType.Glory,
        TalentType.DropRate,
        TalentType.Blessing,
    ];

    public TalentsDataSO? talentsData;

    TalentsDataSO Data => talentsData ??= Assets.Load<TalentsDataSO>(ShippedTalents) ?? new();

    /// <summary>The current level's row of a talent, its level clamped to the rows there are.</summary>
    public Talent GetCurruntTalent(TalentType talentType)
    {
        Log.Info(talentType.ToString());
        var rows = TalentData(talentType) ?? [];
        var level = GetTalentSaveData(talentType)?.Talentindex ?? 0;
        return rows.Length == 0 ? new() { TalentType = talentType } : rows[Math.Clamp(level, 0, rows.Length - 1)];
    }

    /// <summary>How many talents have been bought in all, which is the index into the price list.</summary>
    public int GetCurruntTalentIndex()
    {
        var bought = 0;
        foreach (var type in purchaseOrder)
            bought += GetTalentSaveData(type)!.Talentindex;
        return bought;
    }

    /// <summary>Whether the price list reaches this far; past its end every talent has been bought.</summary>
    public bool HasNextPrice(int talentIndex) => talentIndex >= 0 && talentIndex < Data.Talentprices.Length;

    public int GetTalentPrice(int talentIndex)
    {
        if (talentIndex >= 0 && talentIndex < Data.Talentprices.Length)
            return Data.Talentprices[talentIndex].Price;
        Log.Warning($"Invalid talent index for talent type: {talentIndex}");
        return -1;
    }

    public TalentSaveData? GetTalentSaveData(TalentType talentType) => PlayerTalentData.Data.Of(talentType);

    public Talent[]? TalentData(TalentType talentType) => Data.Of(talentType);

    public int GetTalentArrayLength(TalentType talentType) => TalentData(talentType)?.Length ?? 0;

    /// <summary>Raises one talent by a level and saves; none when every talent is at its last level.</summary>
    /// <remarks>It takes no coins: the fountain takes them first.</remarks>
    public TalentSaveData? PurchaseRandomTalent()
    {
        var available = GetAvailableTalents();
        if (available.Count == 0)
        {
            Log.Warning("All talents are maxed out.");
            return null;
        }
        var pick = available[Rng.Rules.Whole(0, available.Count)];
        if (HandleTheFirstFiveTalents(out var forced))
            pick = forced;
        UpgradeTalent(pick);

        SaveHeroData();
        PlayerInventoryData.SaveData();
        ResourcesSaveData.SaveData();
        FTUEUIItemsSaveData.SaveData();
        HeroStateSaveData.SaveData();
        EquipmentSaveData.SaveData();
        return pick;
    }

    public List<TalentSaveData> GetAvailableTalents()
    {
        List<TalentSaveData> available = [];
        foreach (var type in purchaseOrder)
            AddAvailableTalent(GetTalentSaveData(type)!, GetTalentArrayLength(type), available);
        return available;
    }

    public void AddAvailableTalent(TalentSaveData saveData, int rows, List<TalentSaveData> list)
    {
        if (saveData.Talentindex < rows)
            list.Add(saveData);
    }

    /// <summary>Whether this purchase is one of the first five, and which talent it must raise.</summary>
    public bool HandleTheFirstFiveTalents(out TalentSaveData saveData)
    {
        var bought = GetCurruntTalentIndex();
        var forced = bought is >= 0 and < 5;
        saveData = GetTalentSaveData(forced ? firstFive[bought] : TalentType.Strength)!;
        return forced;
    }

    public void UpgradeTalent(TalentSaveData saveData)
    {
        if (saveData.Talentindex < GetTalentArrayLength(saveData.talentType))
            saveData.Talentindex++;
        else
            Log.Warning($"Max level reached for {saveData.talentType}");
    }

    /// <summary>An author's mend: gives every row of most tables its own table's talent.</summary>
    public void ChangeType()
    {
        (Talent[] Rows, TalentType Type)[] tables =
        [
            (Data.agile, TalentType.Agile),
            (Data.tank, TalentType.Tank),
            (Data.power, TalentType.Power),
            (Data.block, TalentType.Block),
            (Data.dropRate, TalentType.DropRate),
            (Data.enhancedEqp, TalentType.EnhancedEquipment),
            (Data.glory, TalentType.Glory),
            (Data.hero, TalentType.Hero),
            (Data.Blessing, TalentType.Blessing),
            (Data.recover, TalentType.Recover),
        ];
        foreach (var (rows, type) in tables)
        foreach (var row in rows)
            row.TalentType = type;
    }

    public void SaveHeroData() => PlayerTalentData.SaveData();

    public void LoadHeroData() => PlayerTalentData.LoadData();

    protected override void OnCreated()
    {
        base.OnCreated();

        // Every purchase is saved at once, so the record in memory is never behind the stored one.
        _ = PlayerTalentData.Data;
    }

    protected override void OnDisabled() => SaveHeroData();
}
