namespace Kelvaroshin.Content.Sounds.Music;

/// <summary>
/// The run's calm layer, between fights: the flute alone over a drone and a slow pulse of the frame drum, the zither
/// stirring at the ends of phrases. It keeps the fights' tempo and mode, so that they can break in on any bar.
/// </summary>
static class RunCalm
{
    public static float[] Make() =>
        new Ensemble(RunMusic.Tempo, 16, Maqam.HijazOnD, 21, room: 0.82f)
            .Ney(
                """
                r:4 A4:4 Bb4:2- A4:2 G4:4 | F#4:8~ G4:2- F#4:2 Eb4:4 | D4:12 r:4 | r:4 Eb4:2- F#4:2- G4:4 A4:4 |
                Bb4:6 A4:2- G4:4 A4:4 | F#4:4 G4:4 Eb4:8~ | D4:8 C4:4 D4:4 | Eb4:4 D4:12 |
                r:4 D5:4 C5:2- Bb4:2 A4:4 | Bb4:8~ A4:2- G4:2 A4:4 | C5:4 Bb4:2- A4:2 G4:4 F#4:4 | G4:8 A4:8 |
                r:4 A4:4 Bb4:2- C5:2 Bb4:2- A4:2 | G4:4 F#4:4 Eb4:4 F#4:4 | G4:2- F#4:2 Eb4:4 D4:8 | D4:8 r:8
                """,
                gain: 0.5f,
                velocity: 0.7f,
                air: 0.65f
            )
            .Qanun(
                """
                r:48 D4:2 A4:2 D5:2 F#5:2 A5:8 |
                r:48 Eb5:2 D5:2 C5:2 Bb4:2 A4:8 |
                r:48 G4:2 Bb4:2 D5:2 G5:2 F#5:8 |
                r:32 D4:2 F#4:2 A4:2 D5:2 F#5:2 A5:2 D6:4 | r:16
                """,
                velocity: 0.5f
            )
            .Bass("D2:32 D2:32 D2:32 D2:16 A1:16 G2:32 C3:32 G2:32 A2:32", gain: 0.6f, velocity: 0.6f)
            .Drone("D3:128 G2:64 D3:64", gain: 0.3f)
            .Drone("A2:128 D3:64 A2:64", gain: 0.3f, velocity: 0.4f)
            .Frame(
                Ensemble.Repeat("d.......k...t... d.......k.t.t...", 7) + "d.......k...t... d...k...t.k.rrrr",
                gain: 0.45f
            )
            .Jingles(Ensemble.Repeat("........s....... ............s...", 8), gain: 0.15f)
            .Finish(rms: 0.11f);
}
