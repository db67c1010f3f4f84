/*
 * Works a slingshot by handing the body back and forth between pointer and physics. Pressing
 * disables the spring, and OnUpdate then places the body at the pointer; releasing enables the
 * spring and makes the body dynamic, so that it is pulled in. OnUpdate compares each frame's speed
 * with the stored one, and at the first drop Launch removes the spring. From the next frame on the
 * strings are hidden.
 */
namespace MiniGames.Games.ArcherGame;

/// <summary>A body in a slingshot: dragged back on its spring, it is let fly once, as it passes the fork.</summary>
public sealed class DragBird : Component, IPointerDown, IPointerUp
{
    private const int BackStringOrder = 1;
    private const int FrontStringOrder = 5;

    public float stretchLimit = 1f;
    public required LineRenderer stringBack;
    public required LineRenderer stringFront;

    private Body _body = null!;

    /// <summary>Gone after the launch.</summary>
    public SpringJoint? spring { get; private set; }

    public bool clicked { get; private set; }

    public Transform slingshot { get; private set; } = null!;

    public float radius { get; private set; }

    /// <summary>The body's velocity in the last frame without a drag.</summary>
    public Vector2 velocityX { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        spring?.Enabled = false;
        clicked = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        spring?.Enabled = true;
        _body.IsKinematic = false;
        clicked = false;
    }

    protected override void OnCreate()
    {
        _body = RequireComponent<Body>();
        spring = RequireComponent<SpringJoint>();
        slingshot = spring.ConnectedBody.Transform;
    }

    protected override void OnStart()
    {
        Tie(stringBack, BackStringOrder);
        Tie(stringFront, FrontStringOrder);
        radius = RequireComponent<CircleCollider>().Radius;
    }

    protected override void OnUpdate()
    {
        if (clicked)
            FollowPointer();

        if (spring is null)
        {
            stringBack.Enabled = stringFront.Enabled = false;
            return;
        }

        // Past the fork the spring begins to brake.
        if (!_body.IsKinematic && velocityX.LengthSquared() > _body.Velocity.LengthSquared())
            Launch(spring);
        // Must come after the comparison, which needs the earlier frame's value. With speeds of 3,
        // 5 and 4 in successive frames, 25 > 16 sets off the launch at the third, and the body
        // gets back its velocity of speed 5.
        if (!clicked)
            velocityX = _body.Velocity;
        StretchStrings();
    }

    private static void Tie(LineRenderer line, int order)
    {
        (line.Layer, line.Order, line.PointCount) = (SortingLayer.Foreground, order, 2);
        line.Points[0] = line.Transform.Position.XY();
    }

    private void FollowPointer()
    {
        var fork = slingshot.Position.XY();
        var stretch = Camera.Main!.ScreenToWorld(PointerSystem.Current.Position) - fork;
        // Limits the distance but keeps the direction: with a limit of 1, a pointer 3 across and 4
        // up from the fork puts the body 0.6 across and 0.8 up.
        _body.Position = fork + (stretch.Length() > stretchLimit ? stretch.Normalized() * stretchLimit : stretch);
    }

    private void Launch(SpringJoint spent)
    {
        spent.DestroyNow();
        spring = null;
        _body.Velocity = velocityX;
    }

    private void StretchStrings()
    {
        var centre = Transform.Position.XY();
        // The far side of the body, seen from the front string's fixed end: a centre 2 to the left
        // with a radius of 0.5 gives a point 2.5 to the left, so the strings pass behind the body.
        var behind = centre + (centre - stringFront.Transform.Position.XY()).Normalized() * radius;
        stringBack.Points[1] = stringFront.Points[1] = behind;
    }
}
