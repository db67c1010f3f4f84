using DataModels;
using Reward;

namespace Furlo.Staging;

/// <summary>Everything that can be won. The names are ids in the stored rewards, so none may ever change.</summary>
internal static class Prizes
{
    private static readonly string[] Bones =
        ["dino-skull", "dino-neck", "dino-ribs", "dino-arms", "dino-hips", "dino-near-leg", "dino-far-leg", "dino-tail"];

    private static readonly Dictionary<string, string[]> ExhibitsByGame = new()
    {
        ["fishing"] = ["pearl-shell", "seahorse", "submarine", "treasure-chest"],
        ["balloon"] = ["kite", "ice-cream", "toy-plane", "hot-air-balloon"],
        ["coloring"] = ["crayons", "paint-palette", "rainbow", "unicorn"],
        ["archer"] = ["knight-helmet", "trophy", "castle", "baby-dragon"],
        ["messages"] = ["walkie-talkie", "telescope", "rocket", "flying-saucer"],
        ["chemistry"] = ["magnet", "magic-potion", "microscope", "robot"],
        ["likes"] = ["teddy-bear", "camera", "guitar", "crown"],
    };

    /// <summary>The dinosaur's parts, in the order in which they are won.</summary>
    public static SkeletonPartModel[] Skeleton => Named<SkeletonPartModel>(Bones);

    /// <summary>What fills all the showcases.</summary>
    public static GroupMemberModel[] Exhibits => [.. Games.All.SelectMany(Showcase)];

    /// <summary>The four exhibits that a game's levels give, in the order in which they are won.</summary>
    public static GroupMemberModel[] Showcase(GameModel game) => Named<GroupMemberModel>(ExhibitsByGame[game.id]);

    private static T[] Named<T>(string[] ids) where T : Asset, new() =>
        Array.ConvertAll(ids, id => Assets.Get(id, () => new T()));
}
