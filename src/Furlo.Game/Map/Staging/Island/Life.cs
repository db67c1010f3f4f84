/*
 * Makes the looping motions shared by the lands. The methods that return a Clip fit the motion
 * parameter of Land.Put, which plays the clip on the picture inside the group. Smoke instead adds
 * an emitter to the house itself, at a point counted from the house's origin.
 */
namespace GameMap.Staging;

/// <summary>The small motions of the island's boats, animals and chimneys.</summary>
internal static class Life
{
    public static Clip Afloat(SceneObject thing) => Clips.Bob(thing, 0.1f, 3f).With(Clips.Sway(thing, 3f, 4f));

    public static Clip Scuttling(SceneObject crab) => Clips.Drift(crab, 1.2f, 6f).With(Clips.Sway(crab, 5f, 0.6f));

    /// <summary>
    /// Starts and ends at 0, so the loop closes smoothly after three dips to -9.
    /// </summary>
    public static Clip Grazing(SceneObject animal) =>
        new Clip().Rotate(animal, (1.5f, 0), (2, -9), (2.3f, -6), (2.6f, -9), (2.9f, -6), (3.2f, -9), (3.8f, 0)).Loop();

    public static Clip Hopping(SceneObject animal) => Clips.Hop(animal, 0.6f).Then(Clips.Hop(animal, 0.4f)).Wait(2.2f).Loop();

    public static void Smoke(SceneObject house, Vector2 chimney) => house.Add("Smoke", chimney).With(new ParticleEmitter
    {
        Sprites = [Sprite.Load("fx/puff")],
        StartColor = Color.White with { A = 0.8f },
        Loops = true,
        PlaysOnEnable = true,
        StartsFull = true,
        Rate = 1.2f,
        Direction = 75,
        Cone = 12,
        Lifetime = 3f,
        Speed = 0.8f,
        Size = 0.5f,
        EndScale = 2.4f,
        FadeOut = 0.7f,
    });
}
