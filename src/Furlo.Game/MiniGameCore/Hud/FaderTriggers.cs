using Tivra.Game.Scenes;

namespace MiniGames.Core;

/// <summary>Holds the project's game fader while it is enabled.</summary>
public sealed class GameFaderTrigger : FaderTrigger
{
    [Inject("GameFader")] private readonly IFader _fader = null!;

    protected override IFader fader => _fader;
}

/// <summary>Holds the fader of scene changes while it is enabled.</summary>
public sealed class TransitionFaderTrigger : FaderTrigger
{
    [Inject("TransitionFader")] private readonly IFader _fader = null!;

    protected override IFader fader => _fader;
}

/// <summary>Holds the scene's own fader while it is enabled.</summary>
public sealed class UIFaderTrigger : FaderTrigger
{
    [Inject("UIFader")] private readonly IFader _fader = null!;

    protected override IFader fader => _fader;
}
