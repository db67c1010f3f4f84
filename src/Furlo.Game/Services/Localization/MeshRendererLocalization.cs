namespace Tivra.Localization;

/// <summary>Keeps the mesh on its object in the look that a term names in the current language.</summary>
public abstract class MeshRendererLocalization : Component
{
    public LocalizedString _term;

    public void OnModifyLocalization()
    {
        if (_term.Translation is { Length: > 0 } assetName)
            Apply(RequireComponent<MeshRenderer>(), assetName);
    }

    protected abstract void Apply(MeshRenderer mesh, string assetName);

    protected override void OnEnable()
    {
        Translations.LanguageChanged += OnModifyLocalization;
        OnModifyLocalization();
    }

    protected override void OnDisable() => Translations.LanguageChanged -= OnModifyLocalization;
}

/// <summary>Gives a mesh the material whose name is the term's translation.</summary>
public sealed class MeshRendererMaterialLocalization : MeshRendererLocalization
{
    public Material[] _materials = [];

    protected override void Apply(MeshRenderer mesh, string assetName) =>
        mesh.Material = Array.Find(_materials, material => material.Name == assetName);
}

/// <summary>Gives a mesh's material the picture whose name is the term's translation.</summary>
public sealed class MeshRendererMaterialTextureLocalization : MeshRendererLocalization
{
    protected override void Apply(MeshRenderer mesh, string assetName) => mesh.OwnMaterial.Texture = Sprite.Load(assetName);
}
