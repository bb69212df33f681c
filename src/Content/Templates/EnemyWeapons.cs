/*
 * Builds the templates for the enemies' attacks: the action that performs an attack, and the
 * weapon that pairs such an action with its stats. Each weapon field passes an action field to
 * Ranged or Blade, which wraps a build function in a Template and puts the action in
 * characterActionOriginal. Static fields are set in the order they are written, so the actions
 * have to stay above the weapons, or a weapon would be handed null. A weapon's name is also the
 * key under which Stats loads its data, so the name and its data file must change together.
 */
using Kelvaroshin.Content.Effects;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Sounds;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The enemies' weapons and the actions that fire them. A weapon hangs from its enemy's shot point; its numbers are
/// data under "Weapons/Enemies", and its damage is the enemy's own.
/// </summary>
static class EnemyWeapons
{
    /// <summary>
    /// Shared by Scimitar and GreatFalchion, so a set-up given to this action would reach both
    /// weapons.
    /// </summary>
    static readonly Template<WeaponCharacterActionBase> CutAction = Action<EnemyAttackMeleeCharge>("Enemy cut");
    static readonly Template<WeaponCharacterActionBase> BiteAction = Action<EnemyAttackOnHoldAction>("Enemy bite");
    static readonly Template<WeaponCharacterActionBase> ShotAction = Action<EnemyAttackWithBowOnHoldAction>(
        "Enemy shot"
    );
    static readonly Template<WeaponCharacterActionBase> GhoulBossAction = Action<EnemyBossGhoulAttackAction>(
        "Ghoul boss attack"
    );

    /// <summary>The archer boss's volleys, and the two swordsmen that it calls.</summary>
    static readonly Template<WeaponCharacterActionBase> ArcherBossAction = Action<EnemyBossAttackAction>(
        "Archer boss attack",
        action =>
        {
            // EnemyTemplates is read inside the set-up function, which runs while an action is
            // being built, and not while this field's arguments are evaluated. As gives the
            // template the type that the minions list holds.
            action.minions = [EnemyTemplates.SkeletonSwordBlue.As<EnemyCoreBase>()];
            action.numberToSpawn = 2;
        }
    );

    /// <summary>The giant cobra's fans, and the two red cobras that it calls.</summary>
    static readonly Template<WeaponCharacterActionBase> CobraBossAction = Action<EnemyBossAttackAction>(
        "Cobra boss attack",
        action =>
        {
            action.minions = [EnemyTemplates.CobraRed.As<EnemyCoreBase>()];
            action.numberToSpawn = 2;
        }
    );

    /// <summary>The giant dabb's spit, which calls nobody.</summary>
    static readonly Template<WeaponCharacterActionBase> DabbBossAction = Action<EnemyBossAttackAction>(
        "Dabb boss attack"
    );

    /// <summary>The mage boss's rains of orbs, and the two mages that it calls.</summary>
    static readonly Template<WeaponCharacterActionBase> MageBossAction = Action<EnemyBossAttackAction>(
        "Mage boss attack",
        action =>
        {
            action.minions = [EnemyTemplates.SkeletonMageRed.As<EnemyCoreBase>()];
            action.numberToSpawn = 2;
        }
    );

    /// <summary>
    /// The box is as deep as the whole blade, twice its half length, with 0.3 to spare: a half
    /// blade of 0.5 would give a depth of 1.3. Taking the length from the model keeps the reach in
    /// step when the blade is redrawn.
    /// </summary>
    public static readonly Template<WeaponBaseScript> Scimitar = Blade<BasicEnemyMeleeWeapon>(
        "Scimitar",
        CutAction,
        new(0.3f, 0.4f, 2 * SkeletonSwordBlueModel.HalfBlade + 0.3f),
        GameSounds.Scimitar
    );

    /// <summary>
    /// No model sets this reach, so the box is given in plain numbers and has to be tuned by hand
    /// if the biting enemy changes size. The weapon type differs from the blades', but must still
    /// derive from BasicEnemyMeleeWeapon to pass Blade's constraint.
    /// </summary>
    public static readonly Template<WeaponBaseScript> Bite = Blade<BasicEnemyDabbMeleeWeapon>(
        "Bite",
        BiteAction,
        new(0.8f, 0.8f, 1.2f)
    );

    public static readonly Template<WeaponBaseScript> GreatFalchion = Blade<BasicEnemyMeleeWeapon>(
        "Great falchion",
        CutAction,
        new(0.4f, 0.5f, 2 * SkeletonSwordBlueEvoModel.HalfBlade + 0.3f),
        GameSounds.Scimitar
    );

    /// <summary>
    /// The weapons that share ShotAction are built from the same parts and differ only by name, and
    /// so by the stats loaded: this one reads "Weapons/Enemies/Red bow".
    /// </summary>
    public static readonly Template<WeaponBaseScript> RedBow = Ranged("Red bow", ShotAction);
    public static readonly Template<WeaponBaseScript> GreenBow = Ranged("Green bow", ShotAction);
    public static readonly Template<WeaponBaseScript> EvoMageStaff = Ranged("Evo mage staff", ShotAction);
    public static readonly Template<WeaponBaseScript> GiantMageStaff = Ranged("Giant mage staff", MageBossAction);
    public static readonly Template<WeaponBaseScript> MageStaff = Ranged("Mage staff", ShotAction);
    public static readonly Template<WeaponBaseScript> Spitter = Ranged("Spitter", ShotAction);
    public static readonly Template<WeaponBaseScript> CobraSpit = Ranged("Cobra spit", ShotAction);
    public static readonly Template<WeaponBaseScript> CobraEvoSpit = Ranged("Cobra Evo spit", ShotAction);
    public static readonly Template<WeaponBaseScript> GiantCobraSpit = Ranged("Giant cobra spit", CobraBossAction);
    public static readonly Template<WeaponBaseScript> GhoulClaws = Ranged("Ghoul claws", ShotAction);
    public static readonly Template<WeaponBaseScript> GiantBow = Ranged("Giant bow", ArcherBossAction);
    public static readonly Template<WeaponBaseScript> EvoSpitter = Ranged("Evo spitter", ShotAction);
    public static readonly Template<WeaponBaseScript> NasnasSlam = Ranged("Nasnas slam", ShotAction);
    public static readonly Template<WeaponBaseScript> PalisCurse = Ranged("Palis curse", ShotAction);
    /// <summary>
    /// The three giant dabb weapons name one action, so what tells them apart has to come from
    /// their three sets of stats. The ghoul boss's three weapons below work the same way.
    /// </summary>
    public static readonly Template<WeaponBaseScript> GiantDabbArcs = Ranged("Giant dabb arcs", DabbBossAction);
    public static readonly Template<WeaponBaseScript> GiantDabbCross = Ranged("Giant dabb cross", DabbBossAction);
    public static readonly Template<WeaponBaseScript> GiantDabbShower = Ranged("Giant dabb shower", DabbBossAction);
    public static readonly Template<WeaponBaseScript> GhoulRocks = Ranged("Ghoul boss rocks", GhoulBossAction);
    public static readonly Template<WeaponBaseScript> GhoulFire = Ranged("Ghoul boss fire", GhoulBossAction);
    public static readonly Template<WeaponBaseScript> GhoulFan = Ranged("Ghoul boss fan", GhoulBossAction);

    /// <summary>
    /// Wraps a build function that makes a fresh object with one T on it, then views the template
    /// as the base type, so that actions of different classes fit the same parameter of Ranged and
    /// Blade.
    /// </summary>
    static Template<WeaponCharacterActionBase> Action<T>(string name, Action<T>? setUp = null)
        where T : WeaponCharacterActionBase, new() =>
        new Template(
            name,
            () =>
            {
                var action = new SceneObject(name);
                var made = action.Add<T>();
                // Runs on each build, after the component has been added, so each action gets a
                // minions array of its own. Actions with no set-up keep the defaults of T.
                setUp?.Invoke(made);
                return action;
            }
        ).As<WeaponCharacterActionBase>();

    /// <summary>A weapon that shoots from the mount along its forward axis.</summary>
    static Template<WeaponBaseScript> Ranged(string name, Template<WeaponCharacterActionBase> action) =>
        new Template(
            name,
            () =>
            {
                var weapon = new SceneObject(name);
                // Staffs, claws and spits use this same component as the bows; stats and action
                // make the difference. The shot transform is the weapon's own, so a shot starts at
                // the mount with no offset, and moving or turning the mount moves or turns the
                // shot.
                weapon.Add(
                    new EnemyWeaponRedBow
                    {
                        weaponStatsSO = Stats<RangeWeaponStatsData>(name),
                        characterActionOriginal = action,
                        arrowShootTrans = weapon.Transform,
                    }
                );
                return weapon;
            }
        ).As<WeaponBaseScript>();

    /// <summary>A blade or a bite: a trigger box round the mount that hurts the hero while the attack bares it.</summary>
    static Template<WeaponBaseScript> Blade<T>(
        string name,
        Template<WeaponCharacterActionBase> action,
        Vector3 size,
        string sound = ""
    )
        where T : BasicEnemyMeleeWeapon, new() =>
        new Template(
            name,
            () =>
            {
                // The layer belongs to the object that holds the trigger box, so it is set here on
                // the weapon itself and not on the child effect.
                var weapon = new SceneObject(name) { Layer = Layers.EnemyBlade };
                var reach = weapon.Add(Collider.Box(size).AsTrigger());
                // The effect is made first and switched off, so that it does not show before a
                // blow; the component below gets a reference to it and to the box.
                var blow = weapon.AddChild(CharacterEffects.MeleeHit());
                blow.SetActive(false);
                weapon.Add(
                    new T
                    {
                        weaponStatsSO = Stats<MeleeWeaponStatsData>(name),
                        characterActionOriginal = action,
                        boxCollider = reach,
                        particle = blow.Get<ParticleEffect>(),
                        attackSound = sound,
                    }
                );
                return weapon;
            }
        ).As<WeaponBaseScript>();

    /// <summary>
    /// Turns a missing asset into an exception that names the path, instead of leaving a null in
    /// weaponStatsSO to fail later. It is called inside the build functions, so the error comes up
    /// when the weapon is built. T must match the weapon's kind: RangeWeaponStatsData for Ranged,
    /// MeleeWeaponStatsData for Blade.
    /// </summary>
    static T Stats<T>(string weapon)
        where T : WeaponStatsDataBase =>
        Assets.Load<T>($"Weapons/Enemies/{weapon}")
        ?? throw new AssetException($"Weapons/Enemies/{weapon}.json is missing or holds no {typeof(T).Name}.");
}
