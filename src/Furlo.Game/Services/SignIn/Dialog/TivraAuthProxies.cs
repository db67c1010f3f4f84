using Tivra.Core;

namespace Tivra.Auth;

/// <summary>Covers the screen while a sign-in or a log-out is under way.</summary>
public sealed class TivraAuthFader : BoolAnimator;

/// <summary>A copy of the provider dialog that stays in the scene until this is disposed.</summary>
public sealed class TivraAuthDialogProxy(Template<TivraAuthDialog> template, TivraAuthProviderConfig[] providers) : IDisposable
{
    private readonly TivraAuthDialog _authDialog = template.Instantiate(SceneManager.ActiveScene.Root);

    public Promise<TivraAuthProviderConfig?> ShowDialog() => _authDialog.ShowDialog(providers);

    public void Dispose() => _authDialog.SceneObject.Destroy();
}

/// <summary>A copy of the fader that shows at once, and fades away by itself once this is disposed.</summary>
public sealed class TivraAuthFaderProxy : IDisposable
{
    private readonly TivraAuthFader? _fader;

    public TivraAuthFaderProxy(Template<TivraAuthFader> template, bool useFader)
    {
        _fader = useFader ? template.Instantiate(SceneManager.ActiveScene.Root) : null;
        _fader?.SetValue(true);
    }

    public void Dispose()
    {
        if (_fader.Exists())
            _fader.SceneObject.Promise(Remove, _fader);
    }

    private static async Promise Remove(TivraAuthFader fader)
    {
        await fader.SetValueAsync(false);
        fader.SceneObject.Destroy();
    }
}
