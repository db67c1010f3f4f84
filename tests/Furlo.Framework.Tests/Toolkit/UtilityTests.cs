/*
 * Gathers small helpers that have no stage in common: tweens, saving, the camera's switch to
 * perspective and stepping through an enum. The tests that need time, files or a scene use the
 * windowless host, which each test gets anew. The wobble is moved by hand to chosen times, and the
 * enum test is pure.
 */
using Pelko;
using Pelko.CameraUtils;
using Pelko.Save;
using Pelko.Tweens;
using static Furlo.Framework.Tests.World;

namespace Furlo.Framework.Tests.Toolkit;

public sealed class UtilityTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_chase_ends_on_a_target_that_moved_meanwhile()
    {
        var hound = _host.Load(scene => scene.Add("Hound").Transform);
        var hare = new Vector3(4f, 0f, 0f);
        // The target is a function, so it is asked again during the move. Halfway the hound is at
        // 2. After the hare jumps, the remaining time must still bring it exactly to the new
        // place.
        hound.DOMoveFollow(() => hare, 1f);
        _host.Run(0.5f);
        AssertNear(hare / 2f, hound.Position);

        hare = new(1f, 7f, 0f);
        _host.Run(0.6f);
        Assert.Equal(hare, hound.Position);
    }

    [Fact]
    public void A_fading_wobble_swings_less_and_slower_and_ends_at_zero()
    {
        var value = new Vector3(9f);
        var wobble = Pelko.Tweens.TweenExtension.RandomSequentialChanges(
            () => value, to => value = to, 10f, new(4f), 4, 30f, ignoreZAxis: true, vectorBased: false, fadeOut: true);

        // The four legs last 1, 2, 3 and 4 of the 10 seconds, and their ends lie 4, 3, 2 and 0
        // from zero. The value starts at (9, 9, 9), which shows that the swings go round zero and
        // not round the start.
        foreach (var (time, reach) in new[] { (1f, 4f), (3f, 3f), (6f, 2f), (10f, 0f) })
        {
            wobble.GoTo(time);
            Assert.Equal(reach, value.Length(), 0.001f);
        }
    }

    [Fact]
    public void A_save_is_made_when_missing_read_back_and_ignored_when_unreadable()
    {
        var save = new SaveModel<Score>();
        save.Load();
        Assert.True(_host.Platform.Files.Exists("save_file"));
        save.file.points = 7;
        save.Save();
        // The field's name must not be readable in the stored text.
        Assert.DoesNotContain("points", _host.Platform.Files.ReadText("save_file"));

        // Clearing first means the 7 can come only from the file.
        save.ClearModel();
        save.Load();
        Assert.Equal(7, save.file.points);

        // A load that fails must leave the model in memory untouched, so the 7 is still there. The
        // error it logs is taken from the host afterwards.
        _host.Platform.Files.WriteText("save_file", "torn");
        save.Load();
        Assert.Equal(7, save.file.points);
        _host.TakeErrors();
    }

    /// <summary>
    /// Half the height is 5, and at 90 degrees the distance is 5 / tan 45° = 5, so the camera
    /// stands at -5. Without an angle it stays at -10. Either way 10 units of height are seen.
    /// </summary>
    [Theory]
    [InlineData(null, -10f)]
    [InlineData(90f, -5f)]
    public void A_camera_with_a_field_of_view_backs_away_to_show_its_orthographic_height(float? angle, float z)
    {
        var camera = _host.Load(scene => scene.AddCamera());
        (camera.Size, camera.FieldOfView) = (5f, angle);
        camera.With(new CameraOrthoToPerspective());

        Assert.Equal(z, camera.Transform.Position.Z, 0.01f);
        Assert.Equal(10f, camera.View.Height, 0.01f);
        AssertNear(camera.View.Min.ToVector3(), camera.GetProjectionRectByZ(0f).leftBottom);
    }

    /// <summary>
    /// Sunday is 0 and Saturday 6, so the last member leads to the first. 40 is no member at all
    /// and also gives the first.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Monday, DayOfWeek.Tuesday)]
    [InlineData(DayOfWeek.Saturday, DayOfWeek.Sunday)]
    [InlineData((DayOfWeek)40, DayOfWeek.Sunday)]
    public void The_next_member_wraps_round(DayOfWeek day, DayOfWeek next) => Assert.Equal(next, day.Next());

    [StoredRecord]
    internal sealed class Score
    {
        public int points;
    }
}
