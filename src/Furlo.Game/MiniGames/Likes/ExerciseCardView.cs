/*
 * Holds the parts drawn on a card and switches its winning look, while ExerciseCard decides when
 * and moves the card about. ResetView leaves the card at zero scale, so it stays unseen until a
 * tween scales it up.
 */
namespace MiniGames.Games.LikesGame;

/// <summary>What a photo card shows: a profile, one of its photos, and its hearts as a product.</summary>
public sealed class ExerciseCardView : Component
{
    public required SpriteRenderer _spriteRenderer;
    public required Sprite _frameDefault;
    public required Sprite _frameBorderless;
    public required ParticleEmitter _sunRays;
    public required Label _nameText;
    public required Label _exerciseText;
    public required SpriteRenderer _avatarRenderer;
    public required SpriteRenderer _photoRenderer;
    public required SceneObject _backlight;

    /// <summary>
    /// Needs at least two numbers and shows the first two: 3 and 4 read as 3•4, with the dot at
    /// half size and raised.
    /// </summary>
    public void SetExerciseText(params int[] numbers) =>
        _exerciseText.Text = $"<size=100%>{numbers[0]}<voffset=0.15em><size=50%>•</voffset><size=100%>{numbers[1]}";

    public void SetProfile(ProfileProxy profile)
    {
        _photoRenderer.Sprite = profile.GetPhotoFromQueue();
        _nameText.Text = profile.Data.name.ToString();
        _avatarRenderer.Sprite = profile.Data.avatar;
    }

    public void ResetView(Vector3 startPos)
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.Position = startPos;
        SetFrame(false);
        BacklightSetActive(false);
    }

    public void SetFrame(bool isWin) => _spriteRenderer.Sprite = isWin ? _frameBorderless : _frameDefault;

    /// <summary>
    /// Plays or stops the rays but leaves their object's Active flag alone; SunRaysSetActive sets
    /// that flag as well.
    /// </summary>
    public void BacklightSetActive(bool value)
    {
        _backlight.Active = value;
        PlaySunRays(value);
    }

    public void SunRaysSetActive(bool value)
    {
        _sunRays.SceneObject.Active = value;
        PlaySunRays(value);
    }

    private void PlaySunRays(bool play)
    {
        if (play)
            _sunRays.Play();
        else
            _sunRays.Stop();
    }
}

/// <summary>Marks the object that holds the cards.</summary>
public sealed class ExerciseCardsPanel : Component;
