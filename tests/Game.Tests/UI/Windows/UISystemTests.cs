/*
 * Pins down the rules by which the window manager stacks, queues, closes and refocuses screens,
 * using the probes of ProbeScreens. Tests start from AtHome, with Home open and its hooks already
 * cleared, then make requests and compare the exact hook order or the visible screens. Settle both
 * runs the pending transitions and empties the list, so where it is called decides which hooks a
 * later check sees.
 */
using Core.UI;
using static Musterfield.Game.Tests.UI.Windows.ProbeScreens;

namespace Musterfield.Game.Tests.UI.Windows;

public sealed class UISystemTests
{
    [Fact]
    public void A_popup_opens_at_once_over_the_window_and_back_returns_the_focus()
    {
        using var screens = AtHome();

        screens.Windows.ShowWindow<Dialog>();
        // Read before any frame has run: the popup has to be visible as soon as the request
        // returns.
        Assert.Equal(["Home", "Dialog"], screens.Visible);
        Assert.Equal(["Home unfocused", "Dialog showing", "Dialog shown"], screens.Settle());

        screens.Windows.NavigateBack();
        Assert.Equal(["Dialog hiding", "Dialog hidden", "Home refocused"], screens.Settle());
    }

    [Fact]
    public void A_full_window_hides_the_stack_from_the_top_and_animates_only_the_last_two()
    {
        using var screens = AtHome();
        screens.Windows.ShowWindow<Alert>();
        screens.Windows.ShowWindow<Dialog>();
        screens.Settle();

        screens.Windows.ShowWindow<Shop>();

        // Three screens have to go, and this is the state before any time passes. Dialog, on top,
        // is hidden without a transition, while Alert has just begun its own.
        Assert.Equal(["Dialog hiding", "Dialog hidden", "Alert hiding"], screens.Hooks);
        // Settle returns the three hooks above as well, since nothing has cleared them, and the
        // range skips them. Just the topmost screen had the focus, so Dialog alone is unfocused.
        Assert.Equal(
            ["Alert hidden", "Home hiding", "Home hidden", "Dialog unfocused", "Shop showing", "Shop shown"],
            screens.Settle()[3..]);
    }

    [Fact]
    public void Repeated_requests_open_a_screen_once_newest_first_and_leave_none_pending()
    {
        using var screens = AtHome();
        for (var i = 0; i < 3; i++)
        {
            screens.Windows.ShowWindow<Shop>();
            screens.Windows.ShowWindow<Dialog>();
            screens.Windows.ShowWindow<Alert>();
        }

        // Nine requests give three showings. Shop opens at once and the others wait, then Alert
        // goes before Dialog because it was asked for later. The repeats add nothing.
        Assert.Equal(["Shop showing", "Alert showing", "Dialog showing"], Showings(screens));

        // A leftover request would surface here as a second showing.
        screens.Windows.ShowWindow<Home>();
        Assert.Equal(["Home showing"], Showings(screens));
    }

    [Fact]
    public void A_window_beneath_a_popup_is_uncovered_without_being_shown_or_bound_again()
    {
        using var screens = AtHome();
        screens.Windows.ShowWindow<Dialog>();
        screens.Settle();

        screens.Windows.ShowWindow<Home>();

        // There is no "Home showing" in the list: the window was open all along and merely gets
        // the focus back.
        Assert.Equal(["Dialog hiding", "Dialog hidden", "Dialog unfocused", "Home refocused"], screens.Settle());
        Assert.True(screens.Windows.IsSingleView);
    }

    [Fact]
    public void A_request_for_the_screen_that_back_is_uncovering_is_dropped()
    {
        using var screens = AtHome();
        screens.Windows.ShowWindow<Dialog>();
        screens.Settle();

        screens.Windows.NavigateBack();
        screens.Windows.ShowWindow<Home>();

        Assert.Equal(["Dialog hiding", "Dialog hidden", "Home refocused"], screens.Settle());
    }

    [Fact]
    public void A_screen_closed_while_it_opens_never_reports_that_it_has_shown()
    {
        using var screens = AtHome();
        screens.Windows.ShowWindow<Dialog>();
        // Three frames are well within the opening animation, so the popup is closed halfway.
        screens.Game.Step(3);

        screens.Windows.NavigateBack();

        Assert.DoesNotContain("Dialog shown", screens.Settle());
    }

    [Fact]
    public void Only_the_front_screen_goes_back_and_never_the_last_one_of_the_menu()
    {
        using var screens = AtHome();
        screens.Windows.ShowWindow<Dialog>();
        screens.Windows.ShowWindow<Alert>();

        // Dialog lies beneath Alert, so its request to go back is ignored and all three stay.
        screens.Windows.GetController<Dialog>()!.NavigateBack();
        screens.Settle();
        Assert.Equal(["Home", "Dialog", "Alert"], screens.Visible);

        screens.Windows.GetController<Alert>()!.NavigateBack();
        // The second call reaches a popup that is already closing. Were it passed on to the
        // manager, Dialog would close too.
        screens.Windows.GetController<Alert>()!.NavigateBack();
        screens.Settle();
        Assert.Equal(["Home", "Dialog"], screens.Visible);

        screens.Windows.NavigateBack();
        screens.Settle();
        screens.Windows.NavigateBack();
        screens.Settle();
        Assert.Equal(["Home"], screens.Visible);
    }

    [Fact]
    public void A_broken_or_unknown_screen_holds_up_no_other_request()
    {
        using var screens = AtHome();
        ((NotingController)screens.Windows.GetController<Shop>()!).FailsToShow = true;

        // MainWindow is not among the probes, so this manager does not know it. Together with the
        // failing Shop it stands ahead of Dialog, which still has to open.
        screens.Windows.ShowWindow<MainWindow>();
        screens.Windows.ShowWindow<Shop>();
        screens.Windows.ShowWindow<Dialog>();

        Assert.Contains("Dialog shown", screens.Settle());
        // One error in all: the broken screen is reported, and the unknown one adds none.
        Assert.Contains("Broken screen", Assert.Single(screens.Game.Recorder.TakeErrors()));
    }

    [Fact]
    public void Data_is_merged_even_from_a_dropped_request_and_read_only_as_its_own_type()
    {
        using var screens = AtHome();
        var model = ((NotingController)screens.Windows.GetController<Home>()!).Model;

        // Home is already open, so both requests are dropped, yet their data arrives. The second
        // call overwrites "replaced" with a string and leaves "kept" alone.
        screens.Windows.ShowWindow<Home>(new() { ["kept"] = 0, ["replaced"] = 1 });
        screens.Windows.ShowWindow<Home>(new() { ["replaced"] = "text" });

        // The default of -1 tells a stored 0 from a missing value. A string read as an int also
        // falls back to it.
        Assert.Equal(0, model.GetSharedData("kept", -1));
        Assert.Equal(-1, model.GetSharedData("replaced", -1));
        Assert.Equal(-1, model.GetSharedData("absent", -1));
    }

    [Fact]
    public void Any_storm_of_requests_leaves_each_screen_alternating_between_one_show_and_one_hide()
    {
        using var screens = AtHome();
        var (windows, random) = (screens.Windows, new RandomSource(7));
        Action[] moves =
        [
            () => windows.ShowWindow<Home>(), () => windows.ShowWindow<Shop>(), () => windows.ShowWindow<Dialog>(),
            () => windows.ShowWindow<Alert>(), windows.ReopenWindow<Home>, windows.NavigateBack, windows.NavigateBack,
        ];
        // The upper bound of Range is exclusive, as its use as an index needs. A wait of 0 frames
        // puts two moves into the same frame, and longer ones land at different points of a
        // transition.
        for (var i = 0; i < 2000; i++)
        {
            moves[random.Range(0, moves.Length)]();
            screens.Game.Step(random.Range(0, 20));
        }

        // Keeps the two hooks that bound a screen's time on show. Home was shown before the storm
        // and that hook is cleared, so its series may start with "hidden". Checking neighbours for
        // difference allows for that.
        var hooks = screens.Settle().Select(hook => hook.Split(' ')).Where(hook => hook[1] is "showing" or "hidden");
        foreach (var screen in hooks.GroupBy(hook => hook[0], hook => hook[1]))
        {
            Assert.All(screen.Zip(screen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        }

        // After the storm the manager must still obey: a full window has to end up alone on
        // screen.
        windows.ShowWindow<Shop>();
        screens.Settle();
        Assert.Equal(["Shop"], screens.Visible);
    }

    private static ProbeScreens AtHome()
    {
        var screens = new ProbeScreens();
        screens.Windows.ShowWindow<Home>();
        // Clears the hooks of Home's own opening, so that a test sees just what its own requests
        // cause.
        screens.Settle();
        return screens;
    }

    private static IEnumerable<string> Showings(ProbeScreens screens) =>
        screens.Settle().Where(hook => hook.EndsWith("showing"));
}
