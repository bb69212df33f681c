/*
 * Loads small JSON assets from memory and checks both what a good file yields and how a bad one is
 * reported. The nested Pen, Beast and Lizard types supply the fields that the JSON members are
 * matched to, among them a dictionary, a polymorphic list and references to other assets. The
 * first test loads a full file and reads it back; the theory puts one faulty member into a Pen and
 * looks for the file and field in the error.
 */
namespace Kelvaroshin.Tests.Engine;

public sealed class DataAssetTests
{
    [Fact]
    public void AFileHoldsDictionariesPolymorphicListsAndReferences()
    {
        using var game = Games.WithData(
            (
                "Zoo/North",
                """
                { '$type': 'Pen', 'neighbour': 'Zoo/South', 'feed': { 'Monday': 3 }, 'crate': 'Crate',
                  'beasts': [{ '$type': 'Lizard', 'spines': 7, 'tint': '#FF000080', 'lair': [1, 2, 3] }],
                  'sign': 'Frames/Panel' }
                """
            ),
            ("Zoo/South", "{ '$type': 'Pen', 'neighbour': 'Zoo/North' }")
        );
        var north = Assets.Load<Pen>("Zoo/North")!;
        var lizard = Assert.IsType<Lizard>(Assert.Single(north.beasts));

        // The two pens refer to each other, so loading must cope with a cycle, and going there and
        // back must end at the same instance.
        Assert.Same(north, north.neighbour!.neighbour);
        Assert.Equal(
            ("North", 3, "Crate", 64f),
            (north.AssetName, north.feed[DayOfWeek.Monday], north.crate!.Dormant.Owner.Name, north.sign!.Border)
        );
        // The colour text is read as red, green, blue, alpha: its last pair, 80 in hexadecimal, is
        // 128, giving 128 / 255.
        Assert.Equal(
            (7, new Color(1, 0, 0, 128 / 255f), new Vector3(1, 2, 3)),
            (lizard.spines, lizard.tint, lizard.lair)
        );
        // A direct request for the wrong type or for a missing asset gives null, whereas a missing
        // asset referred to inside a file is an error, as the theory below shows.
        Assert.Null(Assets.Load<ScenesDataScriptables>("Zoo/North"));
        Assert.Null(Assets.Load<Pen>("Zoo/West"));
    }

    /// <summary>
    /// A row holds the members put after the type, then text that the message must contain. The
    /// path to a fault uses dots for dictionary keys and brackets for list places, as in
    /// beasts[0].spines.
    /// </summary>
    [Theory]
    [InlineData("'nieghbour': null", "\"nieghbour\"")]
    [InlineData("'neighbour': 'Zoo/West'", "\"neighbour\"")]
    [InlineData("'neighbour': 'ResourcesData/ResourcesData'", "\"neighbour\"")]
    [InlineData("'crate': 'Barrel'", "\"crate\"")]
    [InlineData("'sign': 'Frames/None'", "\"sign\"")]
    [InlineData("'feed': { 'Someday': 1 }", "\"feed.Someday\"")]
    [InlineData("'beasts': [{}]", "\"beasts[0].$type\"")]
    [InlineData("'beasts': [{ '$type': 'Pen' }]", "\"beasts[0].$type\"")]
    [InlineData("'beasts': [{ '$type': 'Lizard', 'spines': 1.5 }]", "\"beasts[0].spines\"")]
    [InlineData("'beasts': [{ '$type': 'Lizard', 'lair': [1] }]", "\"beasts[0].lair\"")]
    [InlineData("'sign': null, 'sign': null", "sign")]
    [InlineData("'feed': {", "not valid JSON")]
    public void AMalformedFileIsAnErrorThatNamesTheFileAndTheField(string members, string mention)
    {
        using var game = Games.WithData(("Zoo/North", $"{{ '$type': 'Pen', {members} }}"));

        // The second attempt must not be handed a half-filled asset.
        Assert.Throws<AssetException>(() => Assets.Load<Pen>("Zoo/North"));
        var message = Assert.Throws<AssetException>(() => Assets.Load<Pen>("Zoo/North")).Message;
        Assert.StartsWith("Zoo/North.json", message);
        Assert.Contains(mention, message);
    }

    public sealed class Pen : DataAsset
    {
        public Pen? neighbour;
        public Dictionary<DayOfWeek, int> feed = [];
        public List<Beast> beasts = [];
        public Template<Component>? crate;
        public Sprite? sign;
    }

    /// <summary>
    /// Being abstract, it cannot be created itself, so a list element has to say which subclass it
    /// is; an empty element and one that claims to be a Pen both fail at $type.
    /// </summary>
    public abstract class Beast
    {
        public Color tint;
        public Vector3 lair;
    }

    public sealed class Lizard : Beast
    {
        public int spines;
    }
}
