/*
 * Builds a row of three round buttons, each holding its ComparePair symbol and showing the picture
 * of that sign. AddPanel puts them in a Panel object inside the ordered group, so the panel can
 * move while the group keeps its place.
 */
using Furlo.Staging;

namespace MiniGames.Games.LikesGame.Staging;

/// <summary>The three buttons: less, equal and greater.</summary>
internal static class Signs
{
    private const int Order = 3;
    private const float Step = 4f;

    /// <summary>The place has to be low enough for the panel to be off screen 3.8 units under it.</summary>
    public static MathButtonsPanel AddPanel(SceneObject parent, Vector2 at)
    {
        var panel = parent.AddGroup("Signs", at, Order).Add("Panel");
        return panel.With(new MathButtonsPanel
        {
            _mathButtons =
            [
                AddButton(panel, -Step, ComparePair.Less, "less", Palette.Pink),
                AddButton(panel, 0f, ComparePair.Equal, "equal", Palette.Sun),
                AddButton(panel, Step, ComparePair.Greater, "greater", Palette.Sky),
            ],
        });
    }

    /// <summary>
    /// The symbol is the value the button carries and the picture only what it shows, so the two
    /// have to agree.
    /// </summary>
    private static MathButton AddButton(SceneObject panel, float x, string symbol, string picture, Color color)
    {
        var button = panel.Add("Sign", new Vector2(x, 0f));
        var face = button.Add("Face");
        face.AddSprite("likes/button-rim").Tinted(color);
        face.AddSprite("likes/button");
        var sign = face.AddSprite($"likes/sign-{picture}", new(0f, 0.1f)).Scaled(0.62f);

        // Centres lie 4 apart and the circles are 3.5 wide, which leaves half a unit between
        // neighbours.
        button.With(new CircleCollider { Radius = 1.75f });
        button.AddPressFeedback(face);
        return button.With(new MathButton { _symbol = symbol, _symbolRenderer = sign });
    }
}
