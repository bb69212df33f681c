namespace Kelvaroshin.Game.Characters;

/// <summary>The hero's stats, recalculated from fixed base values, the bought talents and the worn items.</summary>
public class PlayerBaseStatsSO : CharacterBaseStatsSO
{
    public int attackDamage;
    public float critDamage;
    public float critChance;
    public int Recovery;
    public float AttackSpeed;
    public float HealOnLevelUpPercentage;
    public float DropRate;
    public float EnhanceEquipment;
    public float HeroPowerUp;

    /// <summary>Damage blocked while the hero stands still.</summary>
    public float blockValue;
    public float tankValue;
    public float healFromHealer;
    public float DamageFromMovementHit = 50;

    public override void CaclulatePlayerStates() => throw new NotImplementedException();

    public void ResetPlayerStatesData() => throw new NotImplementedException();

    public void AddValue(TalentType talent) => throw new NotImplementedException();

    public void AddValueFromEquipment() => throw new NotImplementedException();
}
