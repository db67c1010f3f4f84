namespace Furlo.Engine.Animation;

/// <summary>One number that clips can drive. Channels with the same owner and name are the same channel.</summary>
/// <param name="Rest">The value it had when the clip was built.</param>
internal sealed record Channel(object Owner, string Name, float Rest, Func<float>? Read, Action<float> Write)
{
    public const string AngleName = "Angle";

    public (object Owner, string Name) Id => (Owner, Name);

    public static Channel Of(object owner, string name, Func<float> read, Action<float> write) =>
        new(owner, name, read(), read, write);

    public static Channel X(Transform transform) =>
        Of(transform, "X", () => PlaceOf(transform).X, x => Place(transform, PlaceOf(transform) with { X = x }));

    public static Channel Y(Transform transform) =>
        Of(transform, "Y", () => PlaceOf(transform).Y, y => Place(transform, PlaceOf(transform) with { Y = y }));

    public static Channel Angle(Transform transform) =>
        Of(transform, AngleName, () => transform.LocalAngle, angle => transform.LocalAngle = angle);

    public static Channel ScaleX(Transform transform) =>
        Of(transform, "ScaleX", () => transform.LocalScale.X, x => transform.LocalScale = transform.LocalScale with { X = x });

    public static Channel ScaleY(Transform transform) =>
        Of(transform, "ScaleY", () => transform.LocalScale.Y, y => transform.LocalScale = transform.LocalScale with { Y = y });

    private static Vector2 PlaceOf(Transform transform) =>
        transform is RectTransform rect ? rect.AnchoredPosition : transform.LocalPosition.XY();

    private static void Place(Transform transform, Vector2 place)
    {
        if (transform is RectTransform rect)
            rect.AnchoredPosition = place;
        else
            transform.LocalPosition = new Vector3(place, transform.LocalPosition.Z);
    }
}
