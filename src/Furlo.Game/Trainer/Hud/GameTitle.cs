using Tivra.Game.Text;

namespace MiniGames.Games.Trainer;

/// <summary>The name of the game being played.</summary>
public sealed class GameTitle : Component
{
    public required VisibleAnimation _visibleAnimation;
    public required TextAdapter _text;

    public VisibleAnimation visibleAnimation => _visibleAnimation;

    public void SetText(string text) => _text.text = text;
}
