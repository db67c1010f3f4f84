/*
 * Builds the four friends, ready for a scene. Each method adds a group to the parent, builds a rig
 * there to the measures of a species, dresses it and wraps it in an actor. Dressing comes first
 * because the actor's constructor starts the rig's breathing clip, and the scarf's loose end adds
 * its sway to that clip.
 */
using MiniGames;

namespace Furlo.Staging;

/// <summary>What Furlo wears besides his scarf.</summary>
internal enum Costume
{
    Scarf,
    Fisher,
    Chemist,
    Archer,
}

/// <summary>
/// The four friends. Each stands with its feet at the given point and faces right; Furlo is about 6 units tall. A scene that
/// steers one by its own kind of <see cref="CharacterAnimations"/> makes that in <c>animations</c>.
/// </summary>
internal static class Cast
{
    /// <summary>
    /// The animations callback runs inside the actor's constructor, when the graph, animator and
    /// voice exist but Animations and Character are not yet set, so it must not read those two.
    /// </summary>
    public static Actor Furlo(
        SceneObject parent,
        Costume costume = Costume.Scarf,
        Vector2 at = default,
        Func<Actor, CharacterAnimations>? animations = null)
    {
        var rig = new Rig(parent.AddGroup("Furlo", at), new Species("furlo", Ear: new(39, 90), EarSpread: 24));
        rig.WearRoundNeck("scarf", looseEnd: "scarf-end");
        switch (costume)
        {
            case Costume.Fisher:
                rig.WearHat("fisher-hat", at: new(2, 99), tilt: 4);
                break;
            case Costume.Chemist:
                rig.WearOverEyes("goggles");
                break;
            case Costume.Archer:
                rig.WearHat("archer-cap", at: new(0, 100), tilt: 4);
                break;
        }

        return new Actor(rig, animations);
    }

    public static Actor Puppy(SceneObject parent, Vector2 at = default, Func<Actor, CharacterAnimations>? animations = null)
    {
        // Hanging ears need a negative spread to stand apart: the front one is turned by +14
        // degrees, which swings its lower end outwards.
        var puppy = new Species("puppy", Ear: new(54, 92), EarSpread: -14) { EarsHang = true, TailPeriod = 0.6f };
        var rig = new Rig(parent.AddGroup("Puppy", at), puppy);
        rig.WearRoundNeck("collar");
        return new Actor(rig, animations);
    }

    public static Actor Owl(SceneObject parent, Vector2 at = default, Func<Actor, CharacterAnimations>? animations = null)
    {
        // HasBeak takes the mouths from the owl's own folder, such as cast/owl/mouth-open, so each
        // shape in use must be drawn there too.
        var owl = new Species("owl", Ear: new(44, 92), EarSpread: 22) { HasBeak = true, ShoulderX = 42, BrowY = 87 };
        var rig = new Rig(parent.AddGroup("Owl", at), owl);
        rig.WearRoundNeck("bow-tie");
        rig.WearOverEyes("glasses");
        return new Actor(rig, animations);
    }

    public static Actor Rabbit(SceneObject parent, Vector2 at = default, Func<Actor, CharacterAnimations>? animations = null)
    {
        var rig = new Rig(parent.AddGroup("Rabbit", at), new Species("rabbit", Ear: new(24, 96), EarSpread: 10));
        rig.WearHat("bow", at: new(-34, 94), tilt: 28);
        return new Actor(rig, animations);
    }
}
