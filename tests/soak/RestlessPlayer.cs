/*
 * Plays the game by weighted chance, one action at a time, until the number asked for is reached.
 * Each turn first tries the next step of the errand under way, and otherwise draws an action from
 * the table. An action that has no place on the present screen answers null, which costs a draw
 * but is neither counted nor shown to the watch. Choices come from the random source that is
 * handed in, so their order and number decide how a seed plays out.
 */
namespace Brenmoor.Soak;

/// <summary>Does anything that a finger, a keyboard or a window allows, at any moment, and likes the worst moments best.</summary>
public sealed class RestlessPlayer
{
    /// <summary>
    /// Covers a plain name, a blank, an overlong text, one with path, markup and format characters,
    /// one outside the Latin script, and a negative number.
    /// </summary>
    private static readonly string[] s_typings = ["Ada", " ", "a rather long name for so small a field", "../<b>{0}\"", "名前", "-1"];

    /// <summary>The ways to the places that chance alone would seldom find.</summary>
    private static readonly string[][] s_errands =
    [
        ["Home", "Daily tab", "Play day"],
        ["Home", "Pixel tab", "Play puzzle"],
        ["Home", "Packs tab", "Easy"],
        ["Home", "Packs tab", "Medium"],
        ["Home", "Home tab", "Custom levels", "Create", "Start building"],
        ["Home", "Home tab", "Custom levels", "Play level"],
        ["Restart", "Restart", "Restart", "Skip"],
    ];

    private readonly GameDriver _game;
    private readonly Watch _watch;
    private readonly Random _chance;
    /// <summary>
    /// The steps still ahead, in order. It outlives a call to Act, so an errand can go on after the
    /// earnest player has had a turn.
    /// </summary>
    private readonly List<string> _errand = [];

    /// <summary>Each action as often as it is likely. One answers what it did, or null when this is not the place for it.</summary>
    private readonly Func<string?>[] _actions;

    public RestlessPlayer(GameDriver game, Watch watch, Random chance)
    {
        (_game, _watch, _chance) = (game, watch, chance);
        (int Weight, Func<string?> Action)[] repertoire =
        [
            (250, TapControl), (30, TapTwice), (30, HoldControl), (40, TapAnywhere), (40, Swipe), (10, TurnWheel), (100, Type), (30, TakeUpErrand),
            (50, DragCells), (30, HoldCells), (40, LayRectangle), (80, Solve), (30, HintTheLastRectangle), (20, WasteMoves), (200, BuildLevel),
            (200, Pause), (500, WatchVideo), (8, Ponder), (6, Minimise), (3, Relaunch), (2, ChangeConditions),
        ];
        // An entry of weight 3 fills 3 of the 1699 slots, so a plain pick honours the weights. The
        // heaviest ones, such as WatchVideo and BuildLevel, mostly answer null, and their weight
        // makes them likely in the short time when they do fit.
        _actions = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Action, entry.Weight))];
    }

    /// <summary>
    /// Grows only in Act, and the caller measures its own total against it.
    /// </summary>
    public int Actions { get; private set; }

    /// <summary>
    /// Holds even while the settings are open over the board, where the earnest player's test of
    /// the same name does not.
    /// </summary>
    private bool IsAtBoard => _game.Scene == SceneIndex.Game && _game.IsBoardPlayable;

    public void Act(int times)
    {
        // The goal is fixed on entry, so null answers make for more turns, not fewer actions. The
        // loop ends because some actions, such as Pause and TapAnywhere, fit anywhere.
        for (var last = Actions + times; Actions < last;)
        {
            if ((RunErrand() ?? _chance.Pick(_actions)()) is { } done)
            {
                Actions++;
                _watch.After(done);
            }
        }
    }

    private string? TakeUpErrand()
    {
        // One draw in four drops an errand that is under way, so one whose next controls never
        // show up does not block the others for good.
        if (_errand.Count == 0 || _chance.Next(4) == 0)
        {
            _errand.Clear();
            _errand.AddRange(_chance.Pick(s_errands));
        }

        // Nothing has touched the game yet; the first step is taken by RunErrand on a later turn.
        return null;
    }

    private string? RunErrand()
    {
        // Finds the earliest step that can be tapped, and gives -1 if there is none or the errand
        // is empty.
        if (_errand.FindIndex(_game.CanTap) is not (>= 0 and var step))
        {
            return null;
        }

        var control = _errand[step];
        // Steps before the one found are dropped as not needed. With "Home" out of sight and
        // "Daily tab" in sight, step is 1, both go, and "Play day" remains. Of three "Restart"
        // steps, only the first goes at a time.
        _errand.RemoveRange(0, step + 1);
        _game.Tap(control);
        _game.Step(Frames(atMost: 90));
        return $"tap {control}";
    }

    private string? TapControl() => WithControl("tap", _game.Tap);

    private string? TapTwice() => WithControl("tap twice", point =>
    {
        _game.Tap(point);
        // Leaves 0 to 19 frames between the taps, so the second can come before the game has moved
        // on at all.
        _game.Step(Frames(atMost: 20) - 1);
        _game.Tap(point);
    });

    private string? HoldControl() => WithControl("hold", point =>
    {
        _game.Down(point);
        _game.Step(Frames(atMost: 240));
        _game.Up();
    });

    private string TapAnywhere()
    {
        var point = AnyPoint();
        _game.Tap(point);
        return $"tap {point}";
    }

    private string Swipe()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        _game.Drag(from, to, Frames(atMost: 20));
        return $"swipe {from} {to}";
    }

    private string TurnWheel()
    {
        var notches = _chance.Next(-30, 31);
        _game.Engine.Input.TurnWheel(notches);
        _game.Move(AnyPoint());
        return $"turn the wheel by {notches}";
    }

    private string? DragCells() => WithCells("drag", (from, to) => _game.Drag(from, to, Frames(atMost: 6)));

    private string? HoldCells() => WithCells("drag slowly", (from, to) => _game.Drag(from, to, Frames(atMost: 300)));

    private string? LayRectangle() => Lay("lay a rectangle", solution => [_chance.Pick(solution)]);

    private string? Solve() => Lay("solve", solution => solution);

    private string? HintTheLastRectangle()
    {
        // Leaves out the first rectangle of the solution, so that the board stays unfinished and
        // the hint has something to fill in.
        var done = Lay("solve but for a hint", solution => solution.Skip(1));
        if (done is not null)
        {
            TapIfInSight("Hint");
        }

        return done;
    }

    private string? WasteMoves()
    {
        if (!IsAtBoard || _game.Cells.Where(cell => cell.Cell.IsClue).ToList() is not [var clue, ..] clues)
        {
            return null;
        }

        // With 5 clues, taps the same clue up to 10 times. The board is checked before each tap,
        // since an earlier one may have ended play.
        for (var moves = 0; moves < 2 * clues.Count && IsAtBoard; moves++)
        {
            _game.Tap(clue.Point);
        }

        return "waste moves";
    }

    private string? BuildLevel()
    {
        // The pattern needs at least two cells, so that the drag has two different ends.
        if (!_game.CanTap("Save") || _game.Cells is not [var first, .., var last])
        {
            return null;
        }

        _game.Drag(first.Point, last.Point);
        TapIfInSight("Save");
        return "build a level";
    }

    /// <summary>
    /// The spread favours short waits: about half last 15 frames or fewer, and none more than 240.
    /// </summary>
    private string Pause() => Wait(Frames(atMost: 240));

    /// <summary>
    /// Fits only when "Close" is the one control in sight.
    /// </summary>
    private string? WatchVideo() => _game.Controls is [("Close", _)] ? Wait(3 * 60) : null;

    // Long enough for a countdown to run out, or for the offer to skip.
    private string Ponder() => Wait(_chance.Next(15 * 60, 65 * 60));

    private string? Type()
    {
        if (_game.Engine.Input.FocusedField is null)
        {
            return null;
        }

        var text = _chance.Pick(s_typings);
        _game.Type(text);
        return $"type {text}";
    }

    private string Minimise()
    {
        // Ranges from one second to about 46 days, and half the time stays below 2000 seconds,
        // some 33 minutes.
        var absence = Absence();
        _game.Minimise(absence);
        return $"minimise for {absence}";
    }

    private string Relaunch()
    {
        var (absence, isKilled) = (Absence(), _chance.Next(2) == 0);
        Action<Action?> relaunch = isKilled ? _game.KillAndRelaunch : _game.Relaunch;
        // The clock is moved in a callback, which leaves it to the driver when in the relaunch the
        // absence passes.
        relaunch(() => _game.Clock.Advance(absence));
        return $"{(isKilled ? "kill" : "quit")} for {absence}";
    }

    private string ChangeConditions()
    {
        // The two are drawn apart and last until the next change, except that the earnest player
        // goes back online whenever its turn comes.
        var conditions = _game.Conditions;
        (conditions.Online, conditions.PurchasesSucceed) = (_chance.Next(2) == 0, _chance.Next(2) == 0);
        return $"online: {conditions.Online}, purchases succeed: {conditions.PurchasesSucceed}";
    }

    private string Wait(int frames)
    {
        _game.Step(frames);
        return $"wait {frames} frames";
    }

    // By kind first, or a calendar's thirty days would crowd out the one button beside them.
    private string? WithControl(string verb, Action<Vector2> touch)
    {
        // Names are compared by their letters alone, so "Level 3" and "Level 14" would be one
        // kind.
        if (_game.Controls.GroupBy(control => string.Concat(control.Name.Where(char.IsLetter))).ToList() is not [_, ..] kinds)
        {
            return null;
        }

        // Picks a kind, then one of its controls. Beside a lone button, each of thirty alike has a
        // chance of 1 in 60, and the button 1 in 2.
        var (name, point) = _chance.Pick([.. _chance.Pick(kinds)]);
        touch(point);
        return $"{verb} {name}";
    }

    private string? WithCells(string verb, Action<Vector2, Vector2> touch)
    {
        if (_game.Cells is not [_, ..] cells)
        {
            return null;
        }

        // Both ends are drawn from all the cells, so they may be the same one.
        var (from, to) = (_chance.Pick(cells), _chance.Pick(cells));
        touch(from.Point, to.Point);
        return $"{verb} {from.Cell} {to.Cell}";
    }

    private string? Lay(string what, Func<IReadOnlyList<Vector2Int[]>, IEnumerable<Vector2Int[]>> choose)
    {
        if (!IsAtBoard)
        {
            return null;
        }

        // The solution is read only once a board is known to be playable; choose then decides
        // which of its rectangles are laid.
        _game.LayWhilePlayable(choose(_game.Solution));
        return what;
    }

    private void TapIfInSight(string control)
    {
        if (_game.CanTap(control))
        {
            _game.Tap(control);
        }
    }

    /// <summary>
    /// The upper bound of Next is exclusive, so the point stays within the screen.
    /// </summary>
    private Vector2 AnyPoint() => new(_chance.Next((int)Screen.Width), _chance.Next((int)Screen.Height));

    /// <summary>As often a few as a few dozen: most races are lost within a handful of frames.</summary>
    private int Frames(int atMost) => (int)Math.Pow(atMost + 1, _chance.NextDouble());

    /// <summary>From a second to a month and more.</summary>
    private TimeSpan Absence() => TimeSpan.FromSeconds((int)Math.Pow(4_000_000, _chance.NextDouble()));
}
