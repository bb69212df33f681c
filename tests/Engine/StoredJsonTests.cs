/*
 * Pins down the JSON format in which plain objects are stored: what is written, what reading
 * tolerates, and that text comes back unchanged. Sample supplies a field of each kind that
 * matters, and its defaults show up in the expected results.
 */
using CsCheck;

namespace Kelvaroshin.Tests.Engine;

public sealed class StoredJsonTests
{
    /// <summary>
    /// Null text, list and object are written as empty ones, and the enum as its number. The
    /// nullable int is left out even though it holds 1, as is the constant.
    /// </summary>
    [Fact]
    public void FieldsAreWrittenInOrderAndNothingIsNull() =>
        Assert.Equal(
            """{"text":"","count":7,"day":2,"flags":[],"inner":{"SavableID":"","SavedData":""}}""",
            StoredJson.Write(new Sample { optional = 1 })
        );

    /// <summary>
    /// The count keeps its 7, and the nullable int stays null although the input gives it a 3.
    /// </summary>
    [Fact]
    public void AMissingMemberKeepsItsDefaultAndAnUnknownOneIsIgnored()
    {
        Assert.True(StoredJson.TryRead("""{"text":"a","optional":3,"other":[1]}""", out Sample? read));
        Assert.Equal(("a", 7, null), (read.text, read.count, read.optional));
    }

    /// <summary>
    /// Nesting escapes quotes and backslashes twice. Surrogates are excluded because one on its own
    /// is not valid text.
    /// </summary>
    [Fact]
    public void AnyTextSurvivesBeingStoredInsideAnother() =>
        Gen.String[Gen.Char.Where(character => !char.IsSurrogate(character)), 0, 30]
            .Sample(
                text =>
                    StoredJson.TryRead(
                        StoredJson.Write(new Sample { text = StoredJson.Write(new Sample { text = text }) }),
                        out Sample? outer
                    )
                    && StoredJson.TryRead(outer.text, out Sample? inner)
                    && inner.text == text,
                threads: 1
            );

    public sealed class Sample
    {
        public const int Constant = 1;

        public string? text;
        public int count = 7;
        public int? optional;
        public DayOfWeek day = DayOfWeek.Tuesday;
        public List<bool>? flags;
        public SavableData? inner;
    }
}
