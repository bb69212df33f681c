/*
 * Opens resources built into this assembly; an unknown name throws FileNotFoundException.
 */
namespace Kelvaroshin.Rendering;

static class Embedded
{
    public static Stream Open(string name) =>
        typeof(Embedded).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(null, name);
}
