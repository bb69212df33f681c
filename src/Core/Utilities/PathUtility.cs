namespace io.quelfin.core.editor;

/// <summary>Project folders exist only while authoring; the game has none.</summary>
public static class PathUtility
{
    public static string CreatePathIfNotExist(string relativePath)
    {
        Log.Error($"{nameof(CreatePathIfNotExist)} can be used only in the editor.");
        return "";
    }

    public static bool DoesPathExist(string relativePath) => false;
}
