namespace Tivra.Game.Scenes;

/// <summary>A fader that shows itself through a flag of the animator on its object.</summary>
public sealed class Fader : FaderComponent
{
    public string _visibleParameter = "Visible";
    public bool _debugSkipFader;

    protected override void UpdateVisible()
    {
        if (!_debugSkipFader)
            RequireComponent<Animator>().SetBool(_visibleParameter, isVisible);
    }
}
