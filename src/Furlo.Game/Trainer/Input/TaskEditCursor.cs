using Tivra.Core;

namespace MiniGames.Games.Trainer;

/// <summary>A blinking mark where the next digit will go. It shares its origin with the label that it follows.</summary>
public abstract class BlinkingCursor<TRenderer> : Component where TRenderer : Renderer
{
    private const float FadeSeconds = 0.25f;
    private const float RestSeconds = 0.25f;

    public required TRenderer _cursor;
    public float _offset = 0.5f;

    private float _origin;

    public void SetLocalPosition(float x) => Transform.SetLocalX(_offset + x);

    public void SetOriginPosition() => Transform.SetLocalX(_origin);

    public void SetVisible(bool value) => SceneObject.Active = value;

    public void PlaceAfter(Label typed)
    {
        if (typed.Characters is [.., var last])
            SetLocalPosition(last.TopRight.X);
        else
            SetOriginPosition();
    }

    protected override void OnCreate()
    {
        _origin = Transform.LocalPosition.X;
        new TweenSequence()
            .Then(_cursor.TweenAlpha(0f, FadeSeconds))
            .Wait(RestSeconds)
            .Then(_cursor.TweenAlpha(1f, FadeSeconds))
            .Wait(RestSeconds)
            .Looped()
            .WithTarget(this);
    }
}

/// <summary>The cursor of a task line in the world.</summary>
public sealed class TaskEditCursor : BlinkingCursor<SpriteRenderer>;

/// <summary>The cursor of a task line on a canvas.</summary>
public sealed class TaskEditCursorUI : BlinkingCursor<Image>;
