/*
 * Gives clips one way to read and write a single number, whether it lies on a transform or behind
 * a pair of delegates. The factories read the number as they build the channel and keep it as
 * Rest, from which Clip works out offsets and multiples. ClipPlayer then groups tracks by Id, and
 * Pose keeps one slot per Id, through which the writes go.
 */
namespace Furlo.Engine.Animation;

/// <summary>One number that clips can drive. Channels with the same owner and name are the same channel.</summary>
/// <param name="Rest">The value it had when the clip was built.</param>
internal abstract record Channel(object Owner, string Name, float Rest)
{
    /// <summary>
    /// Pose.Slot compares names with this to blend the short way round, so a channel of that name
    /// must hold degrees.
    /// </summary>
    public const string AngleName = "Angle";

    /// <summary>
    /// Leaves out Rest, so channels built at different moments still match: X of one transform with
    /// rests 0 and 5 shares one slot, which keeps the channel it was first given.
    /// </summary>
    public (object Owner, string Name) Id => (Owner, Name);

    /// <summary>False for a number that only the clip sets, which has no value of its own to go back to.</summary>
    public abstract bool CanRead { get; }

    public abstract float Read();

    /// <summary>
    /// Pose.Slot skips this once an owner that is an Entity is destroyed, and logs what it throws.
    /// </summary>
    public abstract void Write(float value);

    /// <summary>
    /// Calls the reader at once, so it must already work while the clip is being built.
    /// </summary>
    public static Channel Of(object owner, string name, Func<float> read, Action<float> write) =>
        new Delegated(owner, name, read(), read, write);

    /// <summary>A number that only the clip sets, starting from the first key's value.</summary>
    public static Channel WriteOnly(Action<float> write, float rest) => new Delegated(write, "Value", rest, null, write);

    /// <summary>
    /// Move, Shift and ShiftX share this id, so their tracks take turns instead of adding up.
    /// </summary>
    public static Channel X(Transform transform) => OfTransform.Make(transform, Field.X, "X");

    public static Channel Y(Transform transform) => OfTransform.Make(transform, Field.Y, "Y");

    public static Channel Angle(Transform transform) => OfTransform.Make(transform, Field.Angle, AngleName);

    public static Channel ScaleX(Transform transform) => OfTransform.Make(transform, Field.ScaleX, "ScaleX");

    public static Channel ScaleY(Transform transform) => OfTransform.Make(transform, Field.ScaleY, "ScaleY");

    private enum Field
    {
        X,
        Y,
        Angle,
        ScaleX,
        ScaleY,
    }

    private sealed record Delegated(object Owner, string Name, float Rest, Func<float>? Reader, Action<float> Writer)
        : Channel(Owner, Name, Rest)
    {
        public override bool CanRead => Reader is not null;

        /// <summary>
        /// Falls back to Rest only when there is no reader.
        /// </summary>
        public override float Read() => Reader?.Invoke() ?? Rest;

        public override void Write(float value) => Writer(value);
    }

    // Reaches the transform directly: clips write these on every frame, for hundreds of objects at once.
    private sealed record OfTransform : Channel
    {
        private readonly Transform _transform;
        /// <summary>
        /// The same object as the transform, or null if it is no rectangle.
        /// </summary>
        private readonly RectTransform? _rect;
        private readonly Field _field;

        private OfTransform(Transform transform, Field field, string name, float rest) : base(transform, name, rest)
        {
            _transform = transform;
            _rect = transform as RectTransform;
            _field = field;
        }

        public override bool CanRead => true;

        /// <summary>
        /// Read needs an instance, so one is built with rest 0 and then copied: at X 3, the copy
        /// has Rest 3.
        /// </summary>
        public static OfTransform Make(Transform transform, Field field, string name)
        {
            var channel = new OfTransform(transform, field, name, rest: 0f);
            return channel with { Rest = channel.Read() };
        }

        public override float Read() => _field switch
        {
            Field.X => Place.X,
            Field.Y => Place.Y,
            Field.Angle => _transform.LocalAngle,
            Field.ScaleX => _transform.LocalScale.X,
            _ => _transform.LocalScale.Y,
        };

        public override void Write(float value)
        {
            // Changes one component and reads the other afresh, so paired channels keep each
            // other's writes: X 5 on (3, 4) gives (5, 4). A new Field needs a case here and in
            // Read, or it ends up as ScaleY.
            switch (_field)
            {
                case Field.X:
                    Place = Place with { X = value };
                    break;
                case Field.Y:
                    Place = Place with { Y = value };
                    break;
                case Field.Angle:
                    _transform.LocalAngle = value;
                    break;
                case Field.ScaleX:
                    _transform.LocalScale = _transform.LocalScale with { X = value };
                    break;
                default:
                    _transform.LocalScale = _transform.LocalScale with { Y = value };
                    break;
            }
        }

        /// <summary>
        /// Setting it on a plain transform keeps Z.
        /// </summary>
        private Vector2 Place
        {
            get => _rect?.AnchoredPosition ?? _transform.LocalPosition.XY();
            set
            {
                if (_rect is not null)
                    _rect.AnchoredPosition = value;
                else
                    _transform.LocalPosition = new Vector3(value, _transform.LocalPosition.Z);
            }
        }
    }
}
