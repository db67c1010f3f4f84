namespace GameMap.Staging;

/// <summary>A layer of the landscape that passes by at its own share of the camera's speed.</summary>
internal sealed class Parallax : Component
{
    public required Camera _camera;

    /// <summary>0 stays with the camera, 1 with the ground.</summary>
    public required float _speed;

    /// <summary>Adds a holder that is in the middle of the view when the camera is at the given x.</summary>
    public SceneObject AddAt(string name, float x) => SceneObject.Add(name, new(x * _speed, 0f));

    public static Parallax Add(SceneObject scene, string name, Camera camera, float speed, int order) =>
        scene.AddGroup(name, order: order, layer: SortingLayer.Background)
            .With(new Parallax { _camera = camera, _speed = speed });

    protected override void OnLateUpdate() => Transform.LocalPosition = new(_camera.Transform.Position.X * (1 - _speed), 0f, 0f);
}

/// <summary>The layers that every land has a share in, from the back to the front.</summary>
internal sealed record Depths(Parallax Far, Parallax Mid, SceneObject Near)
{
    public static Depths Add(SceneObject scene, Camera eye) => new(
        Parallax.Add(scene, "Far", eye, speed: 0.5f, order: -20),
        Parallax.Add(scene, "Mid", eye, speed: 0.7f, order: -10),
        scene.Add("Near"));
}
