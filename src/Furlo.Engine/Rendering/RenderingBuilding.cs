namespace Furlo.Engine.Rendering;

/// <summary>Short ways to describe what is drawn in the world.</summary>
public static class RenderingBuilding
{
    private const float CameraDistance = 10;

    extension(SceneObject parent)
    {
        /// <summary>A camera that shows 28.8 by 16.2 units at 16:9.</summary>
        public Camera AddCamera(Vector2 at = default, string? tag = Camera.MainTag, int depth = 0)
        {
            var eye = parent.Add("Camera", new Transform { LocalPosition = new Vector3(at, -CameraDistance) });
            eye.Tag = tag;
            var camera = eye.With(new Camera { Depth = depth });
            eye.With(new ColliderRaycaster());
            return camera;
        }

        /// <summary>A child that shows a picture such as "fishing/boat", named after it.</summary>
        public SpriteRenderer AddSprite(
            string picture, Vector2 at = default, int order = 0, SortingLayer layer = SortingLayer.Default) =>
            parent.AddSprite(Sprite.Load(picture), at, order, layer);

        public SpriteRenderer AddSprite(
            Sprite sprite, Vector2 at = default, int order = 0, SortingLayer layer = SortingLayer.Default) =>
            parent.Add(Path.GetFileName(sprite.Name), at)
                .With(new SpriteRenderer { Sprite = sprite, Order = order, Layer = layer });

        /// <summary>A child whose contents are sorted as one piece.</summary>
        public SceneObject AddGroup(
            string name, Vector2 at = default, int order = 0, SortingLayer layer = SortingLayer.Default) =>
            parent.Add(name, at).With(new SortingGroup { Order = order, Layer = layer }).SceneObject;
    }

    public static T Tinted<T>(this T renderer, Color color) where T : Renderer
    {
        renderer.Color = color;
        return renderer;
    }

    public static Label Outlined(this Label label, Color color, float width)
    {
        (label.OutlineColor, label.OutlineWidth) = (color, width);
        return label;
    }
}
