using MiniGames.VoiceOver;

namespace MiniGames;

/// <summary>Someone on screen who reacts to the child's answers with a move and a word.</summary>
public sealed class Character : Component
{
    public CharacterAnimations? _animations;
    public CharacterSay? _voice;

    public void True()
    {
        _animations?.PlayTrue();
        _voice?.SayTrue();
    }

    public void False()
    {
        _animations?.PlayFalse();
        _voice?.SayFalse();
    }
}
