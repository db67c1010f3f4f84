namespace MiniGames.Core.UI;

/// <summary>A window for whatever text its caller gives it, with a picture above the text where the caller names one.</summary>
public sealed class MessageBox : AnimatedWindow, IMessageBox
{
    public required Label _text;
    public required Button _ok;

    /// <summary>Where the named picture shows beside the button; a box without one shows only words.</summary>
    public Image? _picture;

    /// <summary>Where the named picture shows while nothing can close the box: in the button's place.</summary>
    public Image? _waitingPicture;

    public Promise ShowDialog(string message) => ShowDialog(message, picture: null);

    public async Promise ShowDialog(string message, string? picture)
    {
        Show(message, picture, canClose: true);
        await _ok.WaitClickAsync();
        SetVisible(false);
    }

    public async Promise<T> ShowWhile<T>(
        string message, string? picture, Promise<T> work, Func<T, (string Message, string? Picture)> outcome)
    {
        Show(message, picture, canClose: false);
        T done;
        try
        {
            done = await work;
        }
        catch
        {
            if (this.Exists())
                SetVisible(false);
            throw;
        }

        // The scene may have been left meanwhile, and the window with it.
        if (this.Exists())
        {
            var (answer, answerPicture) = outcome(done);
            await ShowDialog(answer, answerPicture);
        }

        return done;
    }

    private void Show(string message, string? picture, bool canClose)
    {
        _text.Text = message;
        _ok.SceneObject.Active = canClose;
        var place = canClose ? _picture : _waitingPicture;
        foreach (var image in (Image?[])[_picture, _waitingPicture])
        {
            if (image is null)
                continue;
            image.SceneObject.Active = image == place && picture is not null;
            if (image.SceneObject.Active)
                image.Sprite = Sprite.Load(picture!);
        }

        SetVisible(true);
    }
}
