namespace Furlo.Engine.Ui;

/// <summary>A widget that shows one of several texts, and on a click a list to choose another from.</summary>
public sealed class DropDown : Widget, IPointerClick
{
    private const int MostRowsShown = 6;
    private const float RowMargin = 12;

    private static readonly Color ChosenRowColor = Color.Hex(0xCFE8FF);

    private int _index;
    private SceneObject? _list;

    /// <summary>Raised when <see cref="Index"/> is changed, by the user or from code.</summary>
    public event Action<int>? Changed;

    /// <summary>Shows the chosen option; the rows of the list take its font and colour.</summary>
    public required Label Caption { get; init; }

    /// <summary>
    /// The area that the list stays inside, such as the window that holds the drop-down: the list opens on the side
    /// with room for it, and shows fewer rows, scrolling, where neither side has room for all. Unset, the screen.
    /// </summary>
    public RectTransform? Within { get; init; }

    /// <summary>Setting them goes back to the first, without raising <see cref="Changed"/>.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            SetIndexQuietly(0);
        }
    } = [];

    public int Index
    {
        get => _index;
        set
        {
            var before = _index;
            SetIndexQuietly(value);
            if (_index != before)
                Changed?.Invoke(_index);
        }
    }

    public bool IsOpen => _list is not null;

    public void SetIndexQuietly(int index)
    {
        _index = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        if (IsAttached)
            ShowCaption();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer) && !IsOpen && Options.Count > 0)
            Open();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowCaption();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void ShowCaption() => Caption.Text = Options.Count > 0 ? Options[_index] : "";

    // The list goes on top of the canvas, over an unseen sheet that closes it, so that nothing covers or clips it.
    private void Open()
    {
        var sheet = new RectTransform().Stretch();
        _list = GetComponentInParent<Canvas>()!.SceneObject.Add("Options", sheet);
        _list.With(new SortingGroup { Layer = Enum.GetValues<SortingLayer>().Max(), Order = int.MaxValue });
        _list.With(new Image { Color = Color.Clear }).With(new Button()).Clicked += Close;

        var box = OnSheet((RectTransform)Transform);
        var room = Within.Exists() ? OnSheet(Within).Intersect(sheet.Rect) : sheet.Rect;
        var (below, above) = (box.Min.Y - room.Min.Y, room.Max.Y - box.Max.Y);
        var wanted = Math.Min(Options.Count, MostRowsShown);
        var opensBelow = below >= wanted * box.Height || below >= above;
        var shown = Math.Clamp((int)MathF.Floor(MathF.Max(below, above) / box.Height), 1, wanted);
        var height = box.Height * shown;

        // Where even one row has no room on either side, the list covers the drop-down rather than leave the area.
        var bottom = opensBelow ? box.Min.Y - height : box.Max.Y;
        bottom = MathF.Max(room.Min.Y, MathF.Min(bottom, room.Max.Y - height));

        var window = _list.Add("Window", new RectTransform { SizeDelta = new(box.Width, height) });
        window.Transform.LocalPosition = new(box.Center.X, bottom + height / 2, 0);
        window.With(new RectClip());

        var rows = new RectTransform();
        window.Add("Rows", rows);
        for (var i = 0; i < Options.Count; i++)
            AddRow(rows, i, box.Size);
        rows.With(new StackLayout { Axis = Axis.Vertical, FitsWidth = true, FitsHeight = true });
        window.With(new ScrollView { Content = rows }).Offset = (_index - shown / 2) * box.Height;

        Rect OnSheet(RectTransform rect)
        {
            var (a, b) = (OnSheetPoint(rect, rect.Rect.Min), OnSheetPoint(rect, rect.Rect.Max));
            return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }

        Vector2 OnSheetPoint(RectTransform rect, Vector2 point) =>
            sheet.InverseTransformPoint(rect.TransformPoint(point.ToVector3())).XY();
    }

    private void AddRow(RectTransform rows, int index, Vector2 size)
    {
        var row = rows.SceneObject.Add("Row", new RectTransform { SizeDelta = size });
        row.With(new Image { Color = index == _index ? ChosenRowColor : Color.White }).With(new Button()).Clicked += () =>
        {
            Close();
            Index = index;
        };
        row.Add("Text", new RectTransform { SizeDelta = size - new Vector2(2 * RowMargin, 0) }).With(new Label
        {
            Text = Options[index],
            Font = Caption.Font,
            FontSize = Caption.FontSize,
            Color = Caption.Color,
            Align = Caption.Align,
            ShrinksToFit = true,
        });
    }

    private void Close()
    {
        if (_list.Exists())
        {
            _list.Active = false;
            _list.Destroy();
        }

        _list = null;
    }
}
