using Kelvaroshin.Playtest.Soak;

namespace Kelvaroshin.Tests.Playtest;

public sealed class SoakTests
{
    /// <summary>A short soak, of three launches at 60, 30 and 144 frames a second.</summary>
    [Fact]
    public void WholeRunsPlayBackToBackWithoutAnErrorOrAStall()
    {
        List<string> told = [];
        Assert.Null(new Soak(runs: 7, firstSeed: 100) { Tell = told.Add }.Run());
        Assert.Equal(7, told.Count);
    }
}
