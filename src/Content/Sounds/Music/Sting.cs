namespace Kelvaroshin.Content.Sounds.Music;

/// <summary>
/// The maker's sting under the splash: the zither sweeps up two octaves of Hijaz into a struck chord, a big drum and
/// the jingles, and the flute holds the top over the drone as the room rings out.
/// </summary>
static class Sting
{
    public static float[] Make() =>
        new Ensemble(RunMusic.Tempo, 2, Maqam.HijazOnD, 61, tailSeconds: 2.2f, room: 0.9f)
            .Qanun(
                """
                r:0.5 D4:0.25 Eb4:0.25 F#4:0.25 G4:0.25 A4:0.25 Bb4:0.25 C5:0.25 D5:0.25
                Eb5:0.25 F#5:0.25 G5:0.25 A5:0.25 Bb5:0.25 C6:0.25 D6:3 r:12.5
                """,
                gain: 0.5f,
                velocity: 0.55f
            )
            .Qanun("r:4 D5:12 r:16", gain: 0.35f, velocity: 0.8f)
            .Qanun("r:4 A5:12 r:16", gain: 0.3f, velocity: 0.7f)
            .Oud("r:4 D3:12 r:16", gain: 0.8f, velocity: 1)
            .Oud("r:4 A3:12 r:16", gain: 0.6f, velocity: 0.9f)
            .Bass("r:4 D2:24 r:4", gain: 0.7f)
            .Ney("r:5 A5:3- D6:16~ r:8", gain: 0.45f, velocity: 0.8f)
            .Drone("r:4 D3:28", gain: 0.3f)
            .Frame("....B........... ................", gain: 0.8f)
            .Frame("....D........... ................", gain: 0.6f)
            .Jingles("....S.s......... ................", gain: 0.35f)
            .Finish(rms: 0.12f, loops: false);
}
