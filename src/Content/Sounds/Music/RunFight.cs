/*
 * Composes one fighting loop from bar-long constants and written-out scores, chained through a
 * single Ensemble that mixes each part and levels the result. Durations count sixteenths, 16 to a
 * bar and 256 to the loop. Bass, drone, drums and melody are separate strings, so a change of
 * harmony or length in one has to be carried into the others by hand.
 */
namespace Kelvaroshin.Content.Sounds.Music;

/// <summary>
/// The first of the run's two fighting loops, in Hijaz on D over the four-beat maqsum: the flute states a figure that
/// falls through the mode, the lute answers it, the flute climbs to the top of the mode, and both bring it home.
/// </summary>
static class RunFight
{
    public static float[] Make()
    {
        // Each of the three bass bars adds up to 16: here 3+1+2+2 twice. They carry no space at
        // the end, so whatever joins them must add one, or the last note of one bar runs into the
        // first of the next.
        const string home = "D2:3 D2:1 D3:2 A2:2 D2:3 D2:1 C3:2 A2:2";
        const string fourth = "G2:3 G2:1 G3:2 D3:2 G2:3 G2:1 Bb2:2 D3:2";
        const string turn = "D2:3 D2:1 D3:2 A2:2 Eb3:2 D3:2 C3:2 A2:2";
        const string groove = "D.T...T.D...T... ";
        // Keeps every stroke of the groove in its place and adds a k at sixteenths 3, 5, 10 and
        // 14, counted from 0.
        const string answer = "D.Tk.kT.D.k.T.k. ";
        // Four bars whose last ends in a roll, so the goblet drum marks every fourth bar; the
        // final phrase is spelled out below to give the loop its own ending.
        const string phrase = groove + answer + groove + "D.T...T.D.T.rrrr ";
        // From bar 13 the lute plays the flute's line an octave lower, and for three bars the
        // zither doubles it an octave higher. The G drone covers bars 9 to 11, where the bass
        // plays fourth, a bar on C, then fourth again.
        return new Ensemble(RunMusic.Tempo, 16, Maqam.HijazOnD, 11)
            .Ney(
                """
                D5:2 C5:1 Bb4:1 A4:2 G4:2 F#4:2- G4:2 A4:4 | Bb4:2 A4:2 G4:2 F#4:2- Eb4:4 D4:4 |
                A4:2 G4:1 F#4:1 Eb4:2 D4:2 Eb4:2 F#4:2- G4:4 | A4:6~ Bb4:2- A4:4 r:4 |
                r:64 |
                r:2 A4:2 D5:4 Eb5:2- D5:2 C5:4 | D5:6~ C5:2 Bb4:4 A4:4 |
                r:2 Bb4:2- C5:2- D5:2- Eb5:2- F#5:2- G5:4 | F#5:4 Eb5:4- D5:8 |
                D5:2 C5:1 Bb4:1 A4:2 G4:2 F#4:2- G4:2 A4:4 | Bb4:2 C5:2 Bb4:2 A4:2 G4:2 F#4:2- Eb4:4 |
                F#4:2 G4:2 A4:2 G4:2 F#4:2 Eb4:2- D4:4 | Eb4:2 D4:2 C4:2 D4:2 Eb4:2 F#4:2 G4:2 A4:2
                """
            )
            .Oud(
                """
                r:64 |
                D5:2 C5:1 Bb4:1 A4:2 Bb4:2 C5:2 D5:2 Eb5:4 | D5:2 C5:2 Bb4:2 A4:2 G4:4 A4:4* |
                Bb4:2 A4:1 G4:1 F#4:2 G4:2 A4:2 G4:2 F#4:2 Eb4:2 | D4:8* r:8 |
                r:64 |
                D4:2 C4:1 Bb3:1 A3:2 G3:2 F#3:2 G3:2 A3:4 | Bb3:2 C4:2 Bb3:2 A3:2 G3:2 F#3:2 Eb3:4 |
                F#3:2 G3:2 A3:2 G3:2 F#3:2 Eb3:2 D3:4 | Eb3:2 D3:2 C3:2 D3:2 Eb3:2 F#3:2 G3:2 A3:2
                """
            )
            .Bass(
                Ensemble.Repeat(home, 7)
                    + $"{turn} {fourth} C3:3 C3:1 C2:2 G2:2 C3:3 C3:1 Bb2:2 G2:2 {fourth} {turn} "
                    + Ensemble.Repeat(home, 3)
                    + "D2:4 A2:4 C3:4 D3:4"
            )
            .Qanun(
                """
                r:56 D5:1 A4:1 F#4:1 D4:1 A4:1 F#4:1 D4:1 A3:1 |
                r:56 D4:1 Eb4:1 F#4:1 G4:1 A4:1 Bb4:1 C5:1 D5:1 |
                r:60 G5:1 F#5:1 Eb5:1 D5:1 |
                D6:2 C6:1 Bb5:1 A5:2 G5:2 F#5:2 G5:2 A5:4 | Bb5:2 C6:2 Bb5:2 A5:2 G5:2 F#5:2 Eb5:4 |
                F#5:2 G5:2 A5:2 G5:2 F#5:2 Eb5:2 D5:4 | r:16
                """
            )
            .Drone("D3:128 G2:48 D3:80")
            .Drone("A2:128 D3:48 A2:80", velocity: 0.4f)
            .Goblet(phrase + phrase + phrase + groove + answer + groove + "D...D...D.D.rrrr")
            .Frame(Ensemble.Repeat("D.......d.......", 15) + "D.......D...D.D.")
            .Jingles(
                Ensemble.Repeat("S.s.S.s.S.s.S.s.", 8)
                    + Ensemble.Repeat("S.ssS.ssS.ssS.ss", 4)
                    + Ensemble.Repeat("S.s.S.s.S.s.S.s.", 4)
            )
            .Finish(rms: 0.16f);
    }
}
