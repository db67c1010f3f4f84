namespace Tivra.Localization;

/// <summary>A term whose translation is the name of an asset.</summary>
public sealed class LocalizedObject
{
    public LocalizedString mTerm;

    public T? GetLocalizedInstance<T>() where T : Asset => mTerm.Translation is { } name ? Assets.Find<T>(name) : null;
}
