/*
 * Writes the boss loop as note scores and rhythm strings and passes them to one Ensemble, which
 * adds each part to a shared mix and returns the finished samples. Durations count sixteenths, so
 * a bar is 16 and the sixteen bars are 256. The riff constants feed both lute and bass, so an edit
 * to them changes both parts.
 */
namespace Kelvaroshin.Content.Sounds.Music;

/// <summary>
/// The boss's loop: a low riff hammered by lute and bass together, a big drum on the beat and the goblet drum
/// rolling, the flute wailing high in the mode, trading short phrases with the drums before both return.
/// </summary>
static class RunBoss
{
    public static float[] Make()
    {
        const string riff = "D3:1 D3:1 D3:2 Eb3:2 D3:2 F#3:2 Eb3:2 D3:2 C3:2";
        const string riffTwo = "D3:1 D3:1 D3:2 Eb3:2 D3:2 G3:2 F#3:2 Eb3:4";
        // Four bars of 16, or 64 in all, so the lute's riffs, riffs, r:64, riffs comes to 256.
        const string riffs = $"{riff} {riffTwo} {riff} A3:2 G3:2 F#3:2 Eb3:2 D3:8";
        const string malfuf = "D.kkT.kkT.D.T.kk ";
        const string phrase = malfuf + malfuf + malfuf + "D.kkT.kkT.T.rrrr ";
        // The bass reuses the lute's text: Replace turns each "3:" into "2:", so D3:1 becomes
        // D2:1, an octave down with its length kept. In bars 9 to 12 the lute rests and the zither
        // has two bars of runs, before the riff returns in bar 13.
        return new Ensemble(RunMusic.Tempo, 16, Maqam.HijazOnD, 41, room: 0.65f)
            .Oud($"{riffs} | {riffs} | r:64 | {riffs}", gain: 0.85f, velocity: 0.95f)
            .Bass(
                $"{riffs} | {riffs} | D2:4 r:4 D2:4 r:4 | D2:4 r:4 D2:2 D2:2 D2:4 | G2:4 r:4 G2:4 r:4 | D2:4 r:4 D2:2 Eb2:2 D2:4 | {riffs}".Replace(
                    "3:",
                    "2:"
                ),
                gain: 0.9f
            )
            .Ney(
                """
                r:64 |
                A5:8~ Bb5:2- A5:2 G5:4 | F#5:4 G5:2- F#5:2 Eb5:8 | D5:4 Eb5:2- F#5:2 G5:2- A5:2 Bb5:4 | A5:12 r:4 |
                D5:2 F#5:2 A5:4 G5:2- F#5:2 Eb5:4 | D5:2 Eb5:2 F#5:2 G5:2 A5:8~ |
                Bb5:2 A5:2 G5:2 F#5:2 G5:2- F#5:2 Eb5:4 | D5:4 r:4 D5:2 D5:2 D5:4 |
                A5:2 Bb5:2 A5:2 G5:2 F#5:2 G5:2 A5:4 | Bb5:4 A5:4 G5:4 F#5:4 |
                Eb5:2 F#5:2 G5:2 F#5:2 Eb5:2 D5:2 C5:2 Eb5:2 | D5:16
                """,
                gain: 0.5f,
                velocity: 0.9f,
                air: 0.4f
            )
            .Qanun(
                """
                r:128 |
                D5:1 F#5:1 A5:1 D6:1 A5:1 F#5:1 D5:1 A4:1 D5:1 F#5:1 A5:1 D6:1 A5:4 |
                D5:1 Eb5:1 F#5:1 G5:1 A5:1 Bb5:1 C6:1 D6:1 C6:1 Bb5:1 A5:1 G5:1 A5:4 |
                r:32
                """,
                gain: 0.4f
            )
            .Drone("D2:256", gain: 0.3f, velocity: 0.6f)
            .Drone("A2:256", gain: 0.2f)
            .Goblet(phrase + phrase + phrase + malfuf + malfuf + malfuf + "rrrrrrrrD.D.D.D.", gain: 0.7f)
            .Frame(Ensemble.Repeat("B.......B.......", 15) + "B...B...B.B.B.B.", gain: 0.55f)
            .Jingles(Ensemble.Repeat("SsSsSsSsSsSsSsSs", 16), gain: 0.18f)
            .Finish(rms: 0.18f);
    }
}
