using Tivra.Audio;

namespace MiniGames.Games.Coloring;

/// <summary>Holds the pictures beside the palette, and takes the finished one to the middle of the screen.</summary>
public sealed class ColoringView : Component
{
    private const float MoveSeconds = 0.5f;

    public required Transform picturesContainer;
    public required AudioConfig moveAudio;

    [Inject] private readonly ITivraAudio _audio = null!;

    public Tween MoveAtCenter()
    {
        _audio.Play(moveAudio);
        return Transform.TweenLocalMoveX(0f, MoveSeconds);
    }
}
