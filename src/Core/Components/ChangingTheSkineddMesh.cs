namespace io.quelfin.core;

/// <summary>Shows one of its object's children at a time. The first child is never switched.</summary>
public sealed class ChangingTheSkineddMesh : Component
{
    List<SceneObject> allSkindMesh = [];
    int curruntSkinIndex;

    public void NextSkin()
    {
        curruntSkinIndex++;
        DisableAllSkins();
        allSkindMesh[curruntSkinIndex % allSkindMesh.Count].SetActive(true);
    }

    public void DisableAllSkins() => allSkindMesh.ForEach(skin => skin.SetActive(false));

    protected override void OnCreated() => allSkindMesh = [.. Owner.Children.Skip(1)];
}
