/*
 * Lays out sixteen bars as scores and drum patterns, has one Ensemble render and mix them in turn,
 * and returns the levelled samples. Durations count sixteenths, 16 to a bar, and the melody, bass
 * and drone must change harmony at the same bars, since nothing here ties them together. The G
 * drone spans bars 9 to 12, under the bass's move to G and back through C to D.
 */
namespace Kelvaroshin.Content.Sounds.Music;

/// <summary>
/// The run's second fighting loop, over the heavier saidi: a riff low on the lute that the flute takes up an octave
/// higher, a turn to the fourth of the mode, and the riff again with both.
/// </summary>
static class RunFightTwo
{
    public static float[] Make()
    {
        // One bar: 2+1+1+2+2+2+2+4 = 16. Only the lute's score takes it from here, in bars 1 and
        // 13; the flute's version an octave up is written out in bars 5 and 13, so a change here
        // must be copied there or the two clash in bar 13.
        const string riff = "D4:2 D4:1 Eb4:1 F#4:2 Eb4:2 D4:2 C4:2 D4:4";
        // Differs from RunFight's groove in one stroke: sixteenth 6, counted from 0, is a D
        // instead of a T.
        const string saidi = "D.T...D.D...T... ";
        // The same bar with a k added at sixteenths 4, 10, 14 and 15.
        const string rolling = "D.T.k.D.D.k.T.kk ";
        const string phrase = saidi + rolling + saidi + "D.T...D.D.T.rrrr ";
        // The zither only fills the ends of bars 8, 12 and 16, each rest being cut so that rest
        // and run together complete the bar, as in 60 + 4 or 56 + 8.
        return new Ensemble(RunMusic.Tempo, 16, Maqam.HijazOnD, 31)
            .Oud(
                $"""
                {riff} | F#4:2 G4:2 A4:2 G4:2 F#4:2 Eb4:2 D4:4 |
                D4:2 D4:1 Eb4:1 F#4:2 G4:2 A4:2 Bb4:2 A4:4 | G4:2 F#4:2 Eb4:2 F#4:2 D4:8* |
                r:64 |
                G3:4 Bb3:2 A3:2 G3:2 F#3:2 G3:4 | C4:4 Bb3:2 A3:2 Bb3:2 A3:2 G3:4 |
                D4:4 C4:2 Bb3:2 C4:2 Bb3:2 A3:4 | Bb3:2 A3:2 G3:2 F#3:2 Eb3:2 F#3:2 G3:2 A3:2 |
                {riff} | F#4:2 G4:2 A4:2 Bb4:2 A4:2 G4:2 F#4:4 |
                G4:2 A4:2 Bb4:2 A4:2 G4:2 F#4:2 Eb4:2 D4:2 | D4:4 r:4 A3:2 C4:2 D4:4
                """,
                gain: 0.85f
            )
            .Ney(
                """
                r:64 |
                D5:2 D5:1 Eb5:1 F#5:2 Eb5:2 D5:2 C5:2 D5:4 | Bb4:2 C5:2 D5:2 C5:2 Bb4:2 A4:2 G4:4 |
                A4:2 Bb4:1 A4:1 G4:2 F#4:2 G4:2 A4:2 Bb4:4 | A4:4 G4:4 F#4:4 Eb4:4 |
                G5:4 Bb5:2- A5:2 G5:2 F#5:2 G5:4 | C6:4~ Bb5:2 A5:2 Bb5:2- A5:2 G5:4 |
                D6:4 C6:2- Bb5:2 C6:2- Bb5:2 A5:4 | Bb5:2 A5:2 G5:2 F#5:2 Eb5:2 F#5:2 G5:2 A5:2 |
                D5:2 D5:1 Eb5:1 F#5:2 Eb5:2 D5:2 C5:2 D5:4 | F#5:2 G5:2 A5:2 Bb5:2 A5:2 G5:2 F#5:4 |
                G5:2 A5:2 Bb5:2 A5:2 G5:2 F#5:2 Eb5:2 D5:2 | D5:8 r:8
                """,
                gain: 0.45f
            )
            .Bass(
                Ensemble.Repeat("D2:2 D2:2 r:2 D2:2 D2:2 r:2 A1:2 C2:2", 8)
                    + Ensemble.Repeat("G1:2 G1:2 r:2 G1:2 G1:2 r:2 D2:2 F#2:2", 2)
                    + "C2:2 C2:2 r:2 C2:2 A1:2 r:2 A1:2 C2:2 D2:2 D2:2 r:2 D2:2 Eb2:2 D2:2 C2:2 A1:2 "
                    + Ensemble.Repeat("D2:2 D2:2 r:2 D2:2 D2:2 r:2 A1:2 C2:2", 3)
                    + "D2:4 r:4 A1:2 C2:2 D2:4",
                gain: 0.9f
            )
            .Qanun(
                """
                r:64 | r:60 A5:1 G5:1 F#5:1 Eb5:1 |
                r:56 G4:1 A4:1 Bb4:1 C5:1 D5:1 Eb5:1 F#5:1 G5:1 |
                r:56 D6:1 C6:1 Bb5:1 A5:1 G5:1 F#5:1 Eb5:1 D5:1
                """
            )
            .Drone("D3:128 G2:64 D3:64", gain: 0.22f)
            .Goblet(phrase + phrase + phrase + saidi + rolling + saidi + "D.D.D.D.rrrrrrrr", gain: 0.65f)
            .Frame(Ensemble.Repeat("D.....d.D.......", 15) + "D...D...D.D.D.D.", gain: 0.6f)
            .Jingles(Ensemble.Repeat("S.sSS.sSS.sSS.sS", 16), gain: 0.2f)
            .Finish(rms: 0.16f);
    }
}
