using DataModels;
using MiniGames.Core.TaskPanel;
using MiniGames.VoiceOver;
using Tivra.Game.Scenes;

namespace Furlo.Staging;

/// <summary>The question mark in the top right corner, which pulls a game's hint down and has it read aloud.</summary>
internal static class HintPanel
{
    private const float TextSize = 28f;
    private const float TextPadding = 44f;
    private const float ButtonSize = 80f;

    private static readonly Vector2 SheetSize = new(440, 280);

    public static void Add(SceneObject hud, GameModel game)
    {
        // The panel's origin is on the screen's top edge: the sheet waits above it, and the buttons hang below.
        var panel = hud.AddRect("Hint", size: default, at: new(-16, 0), Anchors.TopRight);
        var sheet = panel.AddImage("ui/panel", SheetSize * new Vector2(-0.5f, 0.5f), SheetSize).SceneObject;
        var text = Captions.Plain(sheet, term: null, TextSize, box: SheetSize - new Vector2(56, TextPadding + 8));
        text.VerticalAlign = VerticalAlign.Bottom;

        var buttonAt = new Vector2(16 - GameFrame.CornerInset, -GameFrame.CornerInset + 6);
        var show = Buttons.Round(panel, "question", Palette.Sky, buttonAt, ButtonSize);
        var hide = Buttons.Round(panel, "cross", Palette.Sky, buttonAt, ButtonSize).Named("HideHint").Inactive();
        panel.With(new TaskPanel { _text = text, _textPadding = TextPadding, _showButton = show, _hideButton = hide })
            .BindAs<ITaskPanel>();

        var voice = panel.With(new SoundSource()).With(new CharacterVoice());
        panel.With(new SpokenHint(voice, Voices.Hint(game.id), show));
    }

    /// <summary>Says the hint as the game starts and whenever it is asked for, since a child may not read.</summary>
    private sealed class SpokenHint(CharacterVoice voice, AudioList hint, Button ask) : Component
    {
        [Inject] private readonly ISceneEvents _sceneEvents = null!;

        protected override void OnCreate()
        {
            _sceneEvents.start += Say;
            ask.Clicked += Say;
        }

        protected override void OnDestroy() => _sceneEvents.start -= Say;

        private void Say() => voice.Play(hint);
    }
}
