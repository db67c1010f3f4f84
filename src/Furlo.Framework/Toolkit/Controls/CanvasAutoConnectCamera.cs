/*
 * Hands the canvas the camera that carries the tag, at creation and after each scene load until
 * destruction; if none is found, the canvas keeps its previous settings.
 */
using Tivra.Core;

namespace Pelko.UI;

/// <summary>Gives a canvas that outlives scenes the tagged camera of each new one.</summary>
public sealed class CanvasAutoConnectCamera : Component
{
    public string cameraTag = Camera.MainTag;
    public bool changeZPosition = true;
    public float worldZPosition;

    protected override void OnCreate()
    {
        Attach(SceneObject.Scene);
        SceneManager.SceneLoaded += Attach;
    }

    protected override void OnDestroy() => SceneManager.SceneLoaded -= Attach;

    private void Attach(Scene loaded)
    {
        if (SceneObjectLookup.ByTag<Camera>(cameraTag) is not { } camera)
            return;

        var canvas = RequireComponent<Canvas>();
        canvas.Camera = camera;
        // A camera at z -10 and a worldZPosition of 0 give a plane distance of 10.
        if (changeZPosition)
            canvas.PlaneDistance = worldZPosition - camera.Transform.Position.Z;
    }
}
