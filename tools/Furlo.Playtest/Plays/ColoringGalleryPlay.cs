using DataModels.UserData;

namespace Furlo.Playtest;

/// <summary>Opens the colouring level again after each win, until every picture on the easel has been painted once.</summary>
public sealed class ColoringGalleryPlay : Play
{
    private const int Level = 3;
    private const int Pictures = 5;

    public override bool RepeatsAnother => true;

    protected override PlayOptions Prepare(PlayOptions options) => options.AtLevel(Level);

    protected override void Script(RunningGame game)
    {
        for (var picture = 0; picture < Pictures; picture++)
        {
            if (game.Stored<UserColoring>().selectedPictureIndex != picture)
                throw game.Stuck($"picture {picture + 1} is not the next one to be shown");
            MapPlayer.Win(game, Level);
        }

        if (game.Stored<UserColoring>().selectedPictureIndex != 0)
            throw game.Stuck("the pictures did not come round to the first again");
    }
}
