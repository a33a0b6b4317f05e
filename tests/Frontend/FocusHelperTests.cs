/*
 * Checks the small helpers that steer the keyboard focus, and the problem form that GlobalTools
 * opens and closes. Controls are added to a bare canvas instead of the menu, and a rig step lets
 * the attached helpers act before the focus is read.
 */
using DownTheHatch.Frontend;

namespace DownTheHatch.Tests;

public sealed class FocusHelperTests : MenuTestBase
{
    private readonly Canvas _canvas;

    public FocusHelperTests() => _canvas = Stage.Scene.Add(new Canvas());

    [Fact]
    public void ADefaultControlTakesTheFocusOnlyOnceItsScreenIsShown()
    {
        var screen = new Control { Visible = false };
        var button = screen.Add(new Button());
        // The helper is attached while the screen is hidden, so it must keep waiting and act when
        // Visible changes.
        screen.Attach(new SetDefaultControl(button));
        _canvas.Add(screen);
        Rig.Step();
        Assert.Null(Focus.Current);

        screen.Visible = true;
        Rig.Step();
        Assert.Same(button, Focus.Current);
    }

    [Fact]
    public void ANamedNeighbourWinsAndOtherKeysAreLeftToTheUsualOrder()
    {
        Button[] row = [_canvas.Add(new Button()), _canvas.Add(new Button()), _canvas.Add(new Button()), _canvas.Add(new Button())];
        row[1].Attach(new ControlNavigation { FocusOnStart = true, SelectOnTab = row[3] });
        Rig.Step();
        Rig.Press(Key.Tab);
        Assert.Same(row[3], Focus.Current);

        // Tab moved the focus to row[3], so it is put back. Shift with Tab has no named neighbour
        // here and falls to the usual order, which gives row[0].
        row[1].TakeFocus();
        InputQueue.KeyDown(Key.Shift);
        Rig.Press(Key.Tab);
        Assert.Same(row[0], Focus.Current);
    }

    [Fact]
    public void TheProblemFormOpensOnlyInAPlaceholderAndKeepsWhatIsTicked()
    {
        GlobalTools.HandleErrorMenu();
        Assert.Null(Stage.Find<ErrorMenuControl>());

        var placeholder = _canvas.Add(new Control { Tag = GlobalTools.DebugPlaceholderTag, Stretch = true, Enabled = false });
        GlobalTools.HandleErrorMenu();
        Rig.Click("menu_report_visual");
        Assert.True(Stage.Find<ErrorMenuControl>() is { VisualIssues: true, BugIssues: false });

        // The same call closes an open form, emptying the placeholder and disabling it again.
        GlobalTools.HandleErrorMenu();
        Assert.Equal((0, false), (placeholder.Children.Count, placeholder.Enabled));
    }
}
