using Furlo.Staging;
using Tivra.Audio;

namespace Onboarding.Staging;

/// <summary>The introduction's screens. Furlo's words come down from above, and the things to see rise from below.</summary>
internal sealed class OnboardingScreens(SceneObject canvas, Actor furlo)
{
    private const int AgeCount = 6;
    private const float CakePitch = 132f;
    private const float CardPitch = 206f;
    private const float ContinueSize = 124f;

    /// <summary>The middle of the lawn to Furlo's right, in pixels from the middle of the bottom edge.</summary>
    private static readonly Vector2 Middle = new(180, 290);

    private static readonly Vector2 CardSize = new(192, 250);
    private static readonly Vector2 ContinuePlace = new(0, -196);

    private static readonly (string Name, string Sign, string Example)[] Operations =
    [
        ("add", "plus", "2 + 1"),
        ("subtract", "minus", "5 − 2"),
        ("multiply", "times", "2 × 3"),
        ("divide", "divide", "6 ÷ 2"),
    ];

    /// <summary>Where the stars light up along the path of the map's drawing.</summary>
    private static readonly Vector2[] Stops = [new(-212, -72), new(-104, 10), new(8, -62), new(104, 26), new(214, -24)];

    private static AudioConfig Whoosh => Sounds.Effect("ui/whoosh");

    public Screen1Controller AddAge()
    {
        var page = AddPage("age");
        page.Stage.AddImage("onboarding/table", new(0, -150));
        return page.Group.With(new Screen1Controller
        {
            _canvasGroup = page.Group,
            _transformList = page.Sheets,
            _showSound = Whoosh,
            _ageButtons = [.. Enumerable.Range(0, AgeCount).Select(place => AddCake(page.Stage, place))],
        });
    }

    public Screen2Controller AddOperations()
    {
        var page = AddPage("operations");
        var (button, pulsation) = AddContinue(page.Stage);
        return page.Group.With(new Screen2Controller
        {
            _canvasGroup = page.Group,
            _transformList = page.Sheets,
            _showSound = Whoosh,
            _toggles = [.. Enumerable.Range(0, Operations.Length).Select(place => AddCard(page.Stage, place))],
            _helpAnimator = AddHand(page.Stage),
            _continueButton = button,
            _continueButtonPulsation = pulsation,
        });
    }

    public Screen3Controller AddIsland()
    {
        var page = AddPage("island");
        var map = page.Stage.AddImage("onboarding/map", new(0, -40)).Turned(-2f).SceneObject;
        var stars = Stops.Select(stop => map.AddImage("ui/star-full", stop, new(66, 66)));
        map.Animate(Clips.Stagger(0.45f, stars.Select(star => Appear(star, after: 0.6f).Sound(0.6f, map, "ui/star"))));
        return page.Group.With(new Screen3Controller
        {
            _canvasGroup = page.Group,
            _transformList = page.Sheets,
            _showSound = Whoosh,
        });
    }

    public Screen45Controller AddGames()
    {
        var page = AddPage("games");
        foreach (var (place, game) in Games.All.Index())
            AddMedal(page.Stage, game.id, place);

        var (button, pulsation) = AddContinue(page.Stage);
        return page.Group.With(new Screen45Controller
        {
            _canvasGroup = page.Group,
            _transformList = page.Sheets,
            _showSound = Whoosh,
            _continueButton = button,
            _continueButtonPulsation = pulsation,
        });
    }

    // Both sheets are as large as the screen, so that sliding by their own size takes them out of sight on any screen.
    private Page AddPage(string name)
    {
        var group = canvas.AddStretched(name).With(new CanvasGroup());
        var (upper, lower) = (group.SceneObject.AddStretched("Words"), group.SceneObject.AddStretched("Things"));
        var bubble = SpeechBubble.Add(upper, new(900, 124));
        bubble.RectTransform.AnchorTo(Anchors.Bottom, new(0, 548));
        Captions.Plain(bubble, $"onboarding.{name}", 46f, new(820, 84), new(0, 3));
        var stage = lower.AddRect("Stage", default, Middle, Anchors.Bottom);
        return new Page(group, [upper.RectTransform, lower.RectTransform], stage);
    }

    private Button AddCake(SceneObject stage, int place)
    {
        var at = new Vector2(Spread(place, AgeCount) * CakePitch, 24);
        var cake = stage.AddRect("Age", new(CakePitch, 220), at).With(new Image { Color = Color.Clear }).SceneObject;
        var face = cake.AddStretched("Face");
        face.AddImage("onboarding/cake-icing").Tinted(Palette.Party[place]);
        face.AddImage("onboarding/cake");
        face.AddLabel($"{Screen1Controller.YoungestAge + place}", 54f, Palette.Ink, new(0, -56));
        var flame = face.AddImage("onboarding/flame", new(0, 98));
        var sparkles = Effects.Sparkles(cake.AddWorldUnits("Sparkles", scale: 0.7f));

        var burning = Clips.Sway(flame, 9f, 1.3f, place * 0.37f).With(Clips.Pulse(flame, 1.15f, 0.9f, place * 0.21f));
        var chosen = Clips.Hop(cake, height: 40f).Sound(0f, cake, "ui/right").Call(0f, () => sparkles.Play());
        flame.SceneObject.Animate(burning);
        var animator = cake.Animate(Graphs.Reactions("Idle", null, ("Chosen", chosen)));
        var button = cake.AddPressFeedback(face).With(new Button());
        button.Clicked += () => animator.SetTrigger("Chosen");
        button.Clicked += Cheer;
        return button;
    }

    private static Toggle AddCard(SceneObject stage, int place)
    {
        var (name, sign, example) = Operations[place];
        var card = Buttons.Toggle(stage, name, CardSize, new(Spread(place, Operations.Length) * CardPitch, 24));
        var picture = card.Face.AddImage($"splash/sign-{sign}", new(0, 52), new(120, 125));
        picture.SceneObject.Animate(Clips.Sway(picture, 6f, 3f, place * 0.3f));
        card.Face.AddLabel(example, 44f, Palette.Ink, new(0, -40));
        Captions.Plain(card.Face, $"difficulty.{name}", 21f, new(164, 30), new(0, -86));
        return card;
    }

    private static void AddMedal(SceneObject stage, string game, int place)
    {
        // Four above and three below, in the gaps between them.
        var at = new Vector2(Spread(place, Games.All.Length) * 110, place % 2 == 0 ? 92 : -40);
        var medal = stage.AddImage("onboarding/medal", at).SceneObject;
        medal.AddImage($"games/{game}", new(0, 2), new(112, 112));
        medal.Animate(Clips.Bob(medal, 6f, 2.6f, place * 0.23f).With(Clips.Sway(medal, 4f, 3.4f, place * 0.31f)));
    }

    /// <summary>A hand that keeps tapping the first card for as long as help is wanted.</summary>
    private static Animator AddHand(SceneObject stage)
    {
        var help = stage.AddRect("Help", default, new(-1.5f * CardPitch + 100, -140));
        var hand = help.AddImage("ui/hand").Turned(24f);
        hand.BlocksPointer = false;
        var tapping = new Clip().Shift(hand, (0, 20, -26), (0.4f, 0, 0), (0.55f, 0, 0), (1f, 20, -26)).Loop();
        return help.Animate(Graphs.Visibility(Clips.PopIn(hand), Clips.PopOut(hand), tapping, Screen2Controller.HelpParameter));
    }

    private (Button, Pulsation) AddContinue(SceneObject stage)
    {
        // The heartbeat scales the holder, which leaves the button's own scale to its entrance.
        var holder = stage.AddRect("Pulse", default, ContinuePlace);
        var button = Buttons.Round(holder, "play", Palette.Sun, size: ContinueSize).Named("Continue");
        button.SceneObject.Animate(Clips.PopIn(button));
        button.Clicked += Cheer;
        return (button, holder.With(new Pulsation { target = holder.Transform }));
    }

    private void Cheer() => furlo.Animator.SetTrigger("True1");

    private static Clip Appear(Image star, float after) =>
        new Clip().Scale(star, (0, 0), (after, 0), (after + 0.35f, 1, Ease.OutBack));

    /// <summary>How many places from the middle of its row a place lies.</summary>
    private static float Spread(int place, int count) => place - (count - 1) / 2f;

    private sealed record Page(CanvasGroup Group, List<RectTransform> Sheets, SceneObject Stage);
}
