/*
 * Turns a press into a message that carries the button itself, from which receivers read the sign
 * and its sprite.
 */
using MiniGames.Feed;

namespace MiniGames.Games.LikesGame;

/// <summary>The button of one sign of comparison.</summary>
public sealed class MathButton : LockingButton
{
    /// <summary>
    /// Has to equal one of ComparePair's signs exactly, because answers are checked by string
    /// equality.
    /// </summary>
    public required string _symbol;
    public required SpriteRenderer _symbolRenderer;

    [Inject] private readonly LikesMessageBus _messageBus = null!;

    public string Symbol => _symbol;

    public Sprite? SymbolSprite => _symbolRenderer.Sprite;

    public override Tween Push() => base.Push().Unscaled().WhenComplete(Reset);

    protected override void OnPressed()
    {
        _messageBus.mathButtonClick.Send(this);
        // Ends a pulse that may be under way, so that the push starts from rest.
        Reset();
        Push();
    }
}
