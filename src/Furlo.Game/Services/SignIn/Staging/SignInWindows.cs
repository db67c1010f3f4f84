/*
 * Builds the windows for choosing a provider, waiting for the browser and viewing the account, and
 * wires their parts into the components that run them. AddControl is called for a scene and makes
 * the account window at once. AddProviders and AddWaiting serve as template builders instead, so
 * they run when TivraAuthFacade needs a dialog or a fader, and their windows last only until the
 * proxies destroy them.
 */
using Furlo.Staging;
using GameMap.Staging;
using Tivra.Auth;
using Tivra.Core;

namespace Auth.Staging;

/// <summary>The windows of signing in and out, and what ties them to the toolbar's button. Sizes are in pixels.</summary>
internal static class SignInWindows
{
    /// <summary>The provider dialog waits this long for itself to hide.</summary>
    private const float HideSeconds = 0.15f;

    /// <summary>The scene must also bind a message box.</summary>
    public static AuthController AddControl(SceneObject scene, Button button)
    {
        var mark = button.Face.AddImage("ui/badge-tick", new(-12, -12), anchor: Anchors.TopRight).Named("SignedIn");
        // The badge overlaps the button's corner and would otherwise catch the clicks meant for
        // the button.
        mark.BlocksPointer = false;
        return scene.Add("Account").With(new AuthController
        {
            _authFacade = SignInAssets.Facade,
            _button = button.With(new AuthButton { _button = button, _toggleIcon = mark }),
            _logoutDialog = AddAccount(scene),
            _gameMapMenuScene = new(ScenePaths.Map),
            _errorMessage = "signin.failed",
            _successMessage = "signin.done",
        });
    }

    /// <summary>
    /// The count must cover all the providers, because ShowDialog leaves out those without a
    /// button: with two buttons for three providers, the third is not shown.
    /// </summary>
    public static TivraAuthDialog AddProviders(SceneObject parent, int count)
    {
        // The same constant goes to the animator's _hideDelay below, so the window's time and the
        // time that ShowDialog waits stay equal.
        var window = PictureWindow.Add(parent, "ProvidersWindow", "signin.title", HideSeconds);
        AddKeeper(window.Picture);
        window.AddHeading("signin.choose");
        window.AddNote("signin.how");
        // The buttons start without a caption and in white, since TivraAuthProviderButton.Setup
        // fills in title and colours at each showing. They must stay below the window's root,
        // where ShowDialog searches for them.
        for (var place = 0; place < count; place++)
            MakeProviderButton(window.AddAnswer(term: null, Color.White, place, count).Named("Provider"));

        return window.Root.With(new TivraAuthDialog
        {
            _animator = window.Root.With(new TivraAuthBoolAnimator { _hideDelay = HideSeconds }),
            _close = window.Window.AddCloseButton(),
            _backButton = window.Root.With(new BackButtonListener()),
        });
    }

    /// <summary>Covers the game while the parent is in the browser. Its button and Escape give the attempt up.</summary>
    public static TivraAuthFader AddWaiting(SceneObject parent)
    {
        var window = Windows.Modal(parent, "WaitingWindow", new(700, 480), order: 1);
        var body = window.Body;
        var key = body.AddImage("parents/key", new(0, 128));
        // Unscaled, so the key keeps moving even if game time is slowed or stopped.
        body.AddRect("Motion", default).Animate(Clips.Sway(key, 12f, 1.6f).With(Clips.Bob(key, 6f, 1.6f)), unscaled: true);
        Captions.Plain(body, "signin.waiting", 36f, new(590, 130), new(0, -8));

        // Cancelling does not close the window itself. The host ends the attempt with an error,
        // the provider's answer brings RunAuth to its end, and disposing the cover there fades the
        // window out.
        Buttons.Wide(body, "signin.cancel", Palette.Coral, new(0, -140), 320f).Named("Cancel").Clicked += HostSignIn.Cancel;
        window.Root.With(new BackButtonListener()).BackPressed += HostSignIn.Cancel;
        return window.Root.With(new TivraAuthFader());
    }

    private static AuthLogoutDialog AddAccount(SceneObject scene)
    {
        const float Width = PictureWindow.ColumnWidth;
        var window = PictureWindow.Add(scene, "AccountWindow", "account.title");
        AddKeeper(window.Picture);
        window.AddHeading("account.who");
        var plate = window.Window.Body.AddImage("ui/plate", new(PictureWindow.ColumnX, 44), new(Width, 124)).SceneObject;
        // The text is an account's address, not a caption to look up, so it has no term. With tags
        // off, any angle brackets in it show as written, and with wrapping off it keeps to one
        // line.
        var email = Captions.Plain(plate, term: null, 32f, new(Width - 70, 76));
        (email.ReadsTags, email.Wraps) = (false, false);

        // Staying takes the OK role and logging out the cancel role, so keep this pairing in mind
        // when changing either button.
        return window.Root.With(new AuthLogoutDialog
        {
            _emailText = email,
            _okButton = window.AddAnswer("account.stay", Palette.Leaf, place: 0).Named("Stay"),
            _cancelButton = window.AddAnswer("account.leave", Palette.Coral, place: 1).Named("LogOut"),
            _animator = window.Root.With(new BoolAnimator()),
        });
    }

    private static void MakeProviderButton(Button button)
    {
        // Looked up before the icon is added to the face, so the image found cannot be the icon.
        var background = button.Face.GetComponentInChildren<Image>();
        // This picture only holds the place until Setup puts in the provider's own icon.
        var icon = button.Face.AddImage("ui/icons/person", new(56, 4), new(56, 56), Anchors.Left);
        icon.BlocksPointer = false;
        button.With(new TivraAuthProviderButton
        {
            _button = button,
            _icon = icon,
            _background = background,
            _text = button.GetComponentInChildren<Label>(),
        });
    }

    /// <summary>The rabbit, who looks after the key.</summary>
    private static void AddKeeper(SceneObject picture)
    {
        var key = picture.AddSprite("parents/key", new(0.2f, 3.6f));
        picture.Animate(Clips.Bob(key, 0.2f).With(Clips.Sway(key, 6f, 3.4f)), unscaled: true);
        Cast.Rabbit(picture, new(-0.3f, -4.7f)).Scaled(0.9f).Unscaled();
    }
}
