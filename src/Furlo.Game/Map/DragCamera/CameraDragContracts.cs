using Tivra.Core;

namespace GameMap.DragCamera;

/// <summary>Makes the camera follow a drag.</summary>
public interface ICameraDrag
{
    void OnBeginDrag(Vector2 worldP);

    void OnDrag(Vector2 worldP);

    void OnEndDrag();
}

/// <summary>Keeps the camera's x within limits.</summary>
public interface ICameraLimits
{
    void SetLimits(RangeFloat limits);
}

/// <summary>Works out how far the camera may go.</summary>
public interface ICameraLimitsBuilder
{
    RangeFloat Build();
}

/// <summary>Has work to do at every physics step.</summary>
public interface ICameraUpdate
{
    void Update();
}

/// <summary>Turns a point on the screen into the point that the camera is dragged by.</summary>
public interface ITouchTransform
{
    Vector2 Transform(Vector2 screen);
}
