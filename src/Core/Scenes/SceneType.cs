/*
 * The kinds by which ScenesDataScriptables sorts its scene table.
 */
namespace io.quelfin.core;

public enum SceneType
{
    Boot = 0,
    Core = 1,
    UI = 2,
    GamePlay = 3,
    Other = 4,
}
