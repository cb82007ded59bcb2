namespace Brenmoor.Platform.Input;

public enum EditKey
{
    Backspace,
    Enter,
}

/// <summary>
/// Takes the fingers, the wheel and the keyboard from the host, and once a frame hands them to the controls and to the
/// gesture listeners. However short a touch is, it gives a start, at least one held notice, and an end.
/// </summary>
public sealed class TouchInput(Engine engine)
{
    private readonly Queue<Report> _reports = new();
    private readonly List<Finger> _fingers = [];
    private readonly DisplayList _displayList = new(engine);

    private enum ReportKind
    {
        Down,
        Move,
        Up,
        Wheel,
        Text,
        Key,
    }

    public Signal<Gesture> TouchStarted { get; } = [];

    /// <summary>Raised every frame for every finger that is down.</summary>
    public Signal<Gesture> TouchHeld { get; } = [];

    /// <summary>Raised whenever a finger that has left its starting point moves.</summary>
    public Signal<Gesture> Swiped { get; } = [];

    /// <summary>Raised before <see cref="TouchEnded"/> for a finger that never left its starting point.</summary>
    public Signal<Gesture> Tapped { get; } = [];

    public Signal<Gesture> TouchEnded { get; } = [];

    public bool GesturesEnabled { get; set; } = true;

    public bool ControlsEnabled { get; set; } = true;

    /// <summary>When set, a touch that begins on the interface raises no gestures at all.</summary>
    public bool DetectsInterface { get; set; }

    /// <summary>Where the pointer was last seen, pressed or not.</summary>
    public Vector2 PointerPosition { get; private set; } = Screen.Centre;

    public bool IsTouching => _fingers.Count > 0;

    /// <summary>The node of the control that was pressed last; null after a press on nothing.</summary>
    public Node? Selected { get => field.IfAlive(); private set; }

    /// <summary>The field that typed text goes to.</summary>
    public TextField? FocusedField { get; internal set; }

    public void Press(Vector2 position, int finger = 0) => _reports.Enqueue(new Report(ReportKind.Down, position, finger));

    public void Move(Vector2 position, int finger = 0) => _reports.Enqueue(new Report(ReportKind.Move, position, finger));

    public void Release(int finger = 0) => _reports.Enqueue(new Report(ReportKind.Up, default, finger));

    /// <summary>Turns the wheel under the pointer; positive notches scroll towards the top.</summary>
    public void TurnWheel(float notches) => _reports.Enqueue(new Report(ReportKind.Wheel, new Vector2(0, notches)));

    public void Type(string text) => _reports.Enqueue(new Report(ReportKind.Text, Text: text));

    public void Type(EditKey key) => _reports.Enqueue(new Report(ReportKind.Key, Number: (int)key));

    /// <summary>The touch area that a finger at this point would land on.</summary>
    public TouchArea? HitTest(Vector2 point) => TopItemAt(point)?.Element as TouchArea;

    internal Node? UsableAreaAt(Vector2 point) => UsableArea(TopItemAt(point));

    internal void Dispatch()
    {
        // A frame takes at most one step of a touch, so the game can react to one click before it hears the next.
        while (_reports.TryDequeue(out var report))
        {
            Log.Guard(static call => call.Input.Handle(call.Report), (Input: this, Report: report));
            if (report.Kind == ReportKind.Up)
            {
                break;
            }
        }

        foreach (var finger in _fingers)
        {
            Log.Guard(static finger => finger.Hold(), finger);
        }
    }

    private void Handle(Report report)
    {
        var finger = FingerNumbered(report.Number);
        switch (report.Kind)
        {
            case ReportKind.Down when finger is null:
                Begin(report.Number, PointerPosition = report.Position);
                break;
            case ReportKind.Move:
                PointerPosition = report.Position;
                finger?.MoveTo(report.Position);
                break;
            case ReportKind.Up when finger is not null:
                _fingers.Remove(finger);
                finger.Lift();
                break;
            case ReportKind.Wheel:
                UsableAreaAt(PointerPosition)?.FindInParents<ScrollView>()?.TurnWheel(report.Position.Y);
                break;
            case ReportKind.Text:
                FocusedField?.Insert(report.Text);
                break;
            case ReportKind.Key:
                FocusedField?.Press((EditKey)report.Number);
                break;
        }
    }

    private void Begin(int number, Vector2 position)
    {
        var hit = TopItemAt(position);
        var isModal = hit is { State.IsModal: true };
        var area = UsableArea(hit);
        Selected = area?.FindInParents<Control>()?.Node;
        if (FocusedField?.Node != Selected)
        {
            FocusedField?.Blur();
        }

        var raisesGestures = GesturesEnabled && !isModal && !(DetectsInterface && hit is not null);
        var finger = new Finger(this, new Gesture(number, position, position, Vector2.Zero, hit is not null), area, raisesGestures);
        _fingers.Add(finger);
        finger.Land();
    }

    private Node? UsableArea(DisplayItem? hit) => ControlsEnabled || hit is { State.IsModal: true } ? hit?.Element.Node : null;

    private Finger? FingerNumbered(int number)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Number == number)
            {
                return finger;
            }
        }

        return null;
    }

    private DisplayItem? TopItemAt(Vector2 point)
    {
        var items = _displayList.Collect();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i] is { Element: TouchArea, State.BlocksTouches: true } && items[i].Covers(point))
            {
                return items[i];
            }
        }

        return null;
    }

    private readonly record struct Report(ReportKind Kind, Vector2 Position = default, int Number = 0, string Text = "");
}
