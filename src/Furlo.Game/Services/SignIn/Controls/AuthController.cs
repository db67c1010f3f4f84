/*
 * Routes a click by the facade's state: with an account it opens the log-out dialog, otherwise it
 * runs a sign-in and, on success, loads the map menu scene. The button's mark and the dialog's
 * email are copies of that state, so RefreshView must follow each change.
 */
using MiniGames.Core.UI;
using Tivra.Auth;
using Tivra.Game.Scenes;

namespace Auth;

/// <summary>Makes the sign-in button sign the parent in or, when someone is signed in, offer to log out.</summary>
public sealed class AuthController : Component
{
    public required TivraAuthFacade _authFacade;
    public required AuthButton _button;
    public required AuthLogoutDialog _logoutDialog;
    public required SceneField _gameMapMenuScene;
    public required LocalizedString _errorMessage;
    public required LocalizedString _successMessage;

    [Inject] private readonly IMessageBox _messageBox = null!;
    [Inject] private readonly IScenesLoader _scenesLoader = null!;

    public void RefreshView()
    {
        _button.SetToggleValue(_authFacade.TryGetAuthInfo(out var account));
        // The account is read even when nobody is signed in, so TryGetAuthInfo must supply an
        // object then too.
        _logoutDialog.SetEmail(account.Email ?? "");
    }

    public async Promise<AuthResult> RunAuth()
    {
        var result = await _authFacade.RunAuth();
        if (!result.Success)
        {
            Log.Info($"Not signed in: {result.ErrorMessage}");
            await _messageBox.ShowDialog(_errorMessage.ToString());
            return result;
        }

        // Awaited, so OnClick loads the next scene only after this message is closed.
        await _messageBox.ShowDialog(_successMessage.ToString());
        RefreshView();
        return result;
    }

    public async Promise ShowLogoutDialog()
    {
        var stays = await _logoutDialog.ShowDialog();
        // Not awaited, so the refresh below can still find the old account; OnUserAuthChanged
        // refreshes again when the facade reports a change.
        if (!stays)
            _authFacade.LogOut().Forget();
        RefreshView();
    }

    protected override void OnCreate()
    {
        _button.Clicked += () => this.Promise(OnClick);
        _authFacade.UserAuthChanged += OnUserAuthChanged;
        RefreshView();
    }

    /// <summary>
    /// Without this, the facade's event would keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => _authFacade.UserAuthChanged -= OnUserAuthChanged;

    private void OnUserAuthChanged(UserAuthInfo account) => RefreshView();

    private async Promise OnClick()
    {
        if (_authFacade.TryGetAuthInfo(out _))
            await ShowLogoutDialog();
        else if ((await RunAuth()).Success)
            _scenesLoader.LoadScene(_gameMapMenuScene.ScenePath);
    }
}
