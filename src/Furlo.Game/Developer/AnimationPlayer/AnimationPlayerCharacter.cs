using GameTools.AnimationPlayer.Models;
using Tivra.Core;
using Tivra.Game.TimescaleUtils;

namespace GameTools.AnimationPlayer;

/// <summary>The player's state: which character it shows, whether it runs, and the range that it loops in.</summary>
public sealed class AnimationPlayerCharacter : Component
{
    /// <summary>A pause slows the whole scene down this far; it never stops it.</summary>
    public const float PausedScale = 0.001f;

    private static readonly RangeFloat Whole = new(0f, 1f);

    public int fps = 60;

    /// <summary>In normalized time.</summary>
    public RangeFloat clampRange = Whole;

    private IAnimationPlayerCharacterModel _characterModel = new AnimationPlayerCharacterEmptyModel();
    private bool _isPlaying;

    // The time-scale service rewrites the engine's scale every frame, so a pause has to be one of its factors.
    private ITimescaleAccessor? _timeFactor;

    public IAnimationPlayerCharacterModel model => _characterModel;

    public bool isPlaying
    {
        get => _isPlaying;
        set
        {
            _isPlaying = value;
            _timeFactor ??= Timescale.CreateAccessor();
            _timeFactor.timeScale = value ? 1f : PausedScale;
        }
    }

    public float animationNormalizedTime
    {
        get => _characterModel.animationNormalizedTime;
        set => _characterModel.animationNormalizedTime = value;
    }

    public float animationDuration => _characterModel.animationDuration;

    public float animationTime => animationNormalizedTime * animationDuration;

    public int animationFrame => (int)MathF.Round(animationTime * fps);

    public int animationFrameCount => (int)MathF.Round(animationDuration * fps);

    public void SetModel(IAnimationPlayerCharacterModel? characterModel)
    {
        _characterModel = characterModel ?? new AnimationPlayerCharacterEmptyModel();
        animationNormalizedTime = 0f;
        isPlaying = false;
    }

    public void AddSeconds(float seconds) => Seek(seconds / animationDuration);

    public void AddFrames(int frames) => Seek((float)frames / animationFrameCount);

    public void FixStart() => clampRange = new(animationNormalizedTime, MathF.Max(animationNormalizedTime, clampRange.max));

    public void FixEnd() => clampRange = new(MathF.Min(animationNormalizedTime, clampRange.min), animationNormalizedTime);

    public void ResetRange() => clampRange = Whole;

    protected override void OnUpdate()
    {
        var overrun = animationNormalizedTime - clampRange.max;
        if (_isPlaying && overrun >= 0f)
            animationNormalizedTime = clampRange.min + (clampRange.length > 0f ? overrun % clampRange.length : 0f);
    }

    protected override void OnDestroy() => _timeFactor?.Dispose();

    private void Seek(float share) => animationNormalizedTime = Whole.Clamp(animationNormalizedTime + share);
}
