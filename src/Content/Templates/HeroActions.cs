namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The attack actions that the hero's weapons name. An action is made under the hero's actions mount, and its place
/// there is where the line of sight of each shot starts.
/// </summary>
static class HeroActions
{
    /// <summary>The bow's volleys, with the extra and element arrows that abilities add.</summary>
    public static readonly Template<WeaponCharacterActionBase> Volleys = Action<AttackContinuouslyCharacterActions>(
        "Volleys"
    );

    /// <summary>One plain shot at a time, fired only while the hero stands.</summary>
    public static readonly Template<WeaponCharacterActionBase> StandingShot = Action<AttackOnHoldCharacterAction>(
        "Standing shot"
    );

    public static IEnumerable<Template> All => [Volleys.Source, StandingShot.Source];

    static Template<WeaponCharacterActionBase> Action<T>(string name)
        where T : WeaponCharacterActionBase, new() =>
        new Template(
            name,
            () =>
            {
                var action = new SceneObject(name);
                action.Add<T>();
                return action;
            }
        ).As<WeaponCharacterActionBase>();
}
