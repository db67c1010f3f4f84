/*
 * Checks how the game catalogue is built from registered assets: a category and four games are put
 * into Assets first, then the data source is loaded in a scene and its lists are compared.
 */
using DataModels;

namespace Furlo.Game.Tests.UserData;

public sealed class CatalogueTests
{
    [Fact]
    public void Games_are_listed_by_order_under_their_categories_and_a_negative_order_hides_one()
    {
        using var host = new WindowlessHost();
        var sums = Assets.Get("Sums", () => new GameCategory());
        AddGame("late", order: 2, sums);
        AddGame("hidden", order: -1, sums);
        AddGame("loose", order: 1, category: null);
        AddGame("tied", order: 1, sums);

        var source = host.Load(scene => scene.Add("Catalogue").With(new GameModelsDataSource()));

        // "late" is registered first but has order 2, so it comes last. "loose" has no category
        // and appears here but not in the list below.
        Assert.Equal(["loose", "tied", "late"], source.games.Select(game => game.id));
        Assert.Equal(["tied", "late"], Assert.Single(source.categories).games.Select(game => game.id));
    }

    private static void AddGame(string id, int order, GameCategory? category) =>
        Assets.Get(id, () => new GameModel { id = id, scene = new(), order = order, category = category });
}
