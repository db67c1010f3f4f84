namespace Furlo.Engine.Ui;

/// <summary>Short ways to describe interface. Sizes and positions are in the parent's units: pixels on a canvas.</summary>
public static class UiBuilding
{
    extension(SceneObject parent)
    {
        public RectTransform RectTransform => (RectTransform)parent.Transform;

        /// <summary>A canvas that covers the view.</summary>
        public Canvas AddCanvas(
            string name, int order = 0, SortingLayer layer = SortingLayer.Interface, CanvasMode mode = CanvasMode.Overlay) =>
            parent.AddRect(name, Canvas.ScreenSize).WithPointer(new Canvas { Mode = mode, Layer = layer, Order = order });

        /// <summary>A canvas that stands in the world, with pixels of art as its units.</summary>
        public Canvas AddWorldCanvas(string name, Vector2 size, Vector2 at = default, int order = 0)
        {
            var sheet = parent.AddRect(name, size, at);
            sheet.Transform.LocalScale = new Vector3(1 / Sprite.PixelsPerUnit);
            return sheet.WithPointer(new Canvas { Order = order });
        }

        private Canvas WithPointer(Canvas canvas)
        {
            parent.With(canvas).With(new CanvasRaycaster());
            return canvas;
        }

        /// <summary>A place on a canvas with world units, for characters, sprites and particles.</summary>
        public SceneObject AddWorldUnits(string name, Vector2 at = default, float scale = 1)
        {
            var holder = parent.AddRect(name, default, at);
            holder.Transform.LocalScale = new Vector3(Sprite.PixelsPerUnit * scale);
            holder.With(new SortingGroup());
            return holder;
        }

        /// <summary>An empty rectangle, centred at an offset from a point of its parent (the middle unless given).</summary>
        public SceneObject AddRect(string name, Vector2 size, Vector2 at = default, Vector2? anchor = null) =>
            parent.Add(name, new RectTransform { SizeDelta = size }.AnchorTo(anchor ?? Anchors.Center, at));

        /// <summary>An empty rectangle that follows its parent's edges.</summary>
        public SceneObject AddStretched(string name, float margin = 0) => parent.Add(name, new RectTransform().Stretch(margin));

        /// <summary>
        /// A picture, at its own size unless one is given. Its middle, not the sprite's pivot, is what is placed.
        /// </summary>
        public Image AddImage(string picture, Vector2 at = default, Vector2? size = null, Vector2? anchor = null)
        {
            var sprite = Sprite.Load(picture);
            return parent.AddRect(Path.GetFileName(picture), size ?? sprite.Size, at, anchor).With(new Image { Sprite = sprite });
        }

        /// <summary>Plain colour over the whole parent.</summary>
        public Image AddFill(string name, Color color) => parent.AddStretched(name).With(new Image { Color = color });

        /// <summary>Centred text that lets the pointer through. Given a box, it wraps and shrinks to stay inside.</summary>
        /// <param name="fontSize">In the world, a number 36 pixels high takes about 1.15.</param>
        public Label AddLabel(
            string text, float fontSize, Color color, Vector2 at = default, Vector2? box = null, int order = 0) =>
            parent.AddRect("Label", box ?? default, at).With(new Label
            {
                Text = text,
                FontSize = fontSize,
                Color = color,
                Order = order,
                Wraps = box != null,
                ShrinksToFit = box != null,
                BlocksPointer = false,
            });
    }

    extension<T>(T component) where T : Component
    {
        /// <summary>Places the object's rectangle at an offset from a point of its parent.</summary>
        public T Anchored(Vector2 anchor, Vector2 offset = default)
        {
            component.SceneObject.RectTransform.AnchorTo(anchor, offset);
            return component;
        }

        /// <summary>Makes the object's rectangle follow its parent's edges.</summary>
        public T Stretched(float margin = 0)
        {
            component.SceneObject.RectTransform.Stretch(margin);
            return component;
        }
    }
}
