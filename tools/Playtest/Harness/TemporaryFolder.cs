/*
 * Creates a fresh folder when constructed and deletes it with its contents on disposal.
 */
namespace Kelvaroshin.Playtest.Harness;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("kelvaroshin-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
