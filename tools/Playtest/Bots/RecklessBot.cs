using Core.UI;
using Musterfield.Playtest.Headless;
using Project.GamePlay.Cards.Elements;
using Project.GamePlay.Fighting.Types;

namespace Musterfield.Playtest.Bots;

/// <summary>
/// Tries to break the game through the pointer: very fast and out-of-turn plays, stray presses, double clicks, lost
/// releases, and pauses and retreats at any moment, over frames of uneven length.
/// </summary>
public sealed class RecklessBot(GameDriver game, int seed)
{
    // Left to chance, it now and then dithers in the menu for so long that it looks like a stall.
    private const float PatienceSeconds = 30;

    private static readonly string[] ButtonsThatLeadOn = ["Start", "Back", "Claim", "Battle"];

    private readonly Random _random = new(seed);
    private BattleTable? _battle;
    private double _buttonChance;
    private int _longestRest;
    private float _lastPlayTime;

    private float Now => game.Runtime.Clock.RealTime;

    /// <summary>Does one thing, and lets a few frames pass or none.</summary>
    public void Act()
    {
        if (game.Battle != _battle)
        {
            ChangeMood();
        }

        // In a battle the buttons are mostly left alone, or hardly any would be fought to its end.
        var isPlaying = game.Front is GameController && _battle is not null;
        _lastPlayTime = isPlaying ? Now : _lastPlayTime;
        if (Chance(isPlaying ? ButtonChanceInBattle() : 0.7))
        {
            PressAButton();
        }
        else if (isPlaying && _battle!.Hand is [_, ..] hand && Chance(0.8))
        {
            PlayACard(_battle, hand[_random.Next(hand.Count)]);
        }
        else if (Chance(0.3))
        {
            Drag(AnyPoint(), AnyPoint());
        }

        Rest(_random.Next(_longestRest + 1));
    }

    private void ChangeMood()
    {
        _battle = game.Battle;
        _buttonChance = Pick([0, 0, 0.001, 0.005, 0.03]);
        _longestRest = Pick([1, 4, 15, 40]);
    }

    // The wait for the result is short, and a retreat into it is worth trying often.
    private double ButtonChanceInBattle() => _battle!.Stage == FightingStageType.Completed ? 0.2 : _buttonChance;

    private void PressAButton()
    {
        // Also those that are covered or on their way out: they must not answer.
        if (game.Runtime.Scenes.FindAll<Button>() is [_, ..] buttons)
        {
            var isImpatient = Now - _lastPlayTime > PatienceSeconds;
            var reachable = buttons.FindAll(button =>
                game.CanReach(button) && (!isImpatient || ButtonsThatLeadOn.Contains(button.SceneObject.Name)));
            var button = Pick([.. reachable.Count > 0 && Chance(0.8) ? reachable : buttons]);
            var point = button.RectTransform.ScreenRect.Center;
            for (var clicks = Pick([1, 1, 2, 3]); clicks > 0; clicks--)
            {
                Drag(point, point);
                Rest(_random.Next(6));
            }
        }
    }

    private void PlayACard(BattleTable battle, PileCard card)
    {
        var points = battle.LegalPoints(card);
        var target = points.Length > 0 && Chance(0.8) ? battle.ToScreen(Pick(points)) : AnyPoint();
        Drag(battle.ToScreen(card.Transform.Position), target);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Touch(PointerAction.Down, from);
        Touch(PointerAction.Move, to);
        if (Chance(0.02))
        {
            Rest(_random.Next(200));
        }

        for (var releases = Chance(0.05) ? Pick([0, 2]) : 1; releases > 0; releases--)
        {
            Touch(PointerAction.Up, to);
        }
    }

    private void Touch(PointerAction action, Vector2 point)
    {
        game.Runtime.Input.ReportPointer(action, point);
        Rest(_random.Next(2));
    }

    private void Rest(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Runtime.Step(HeadlessGame.FrameTime * (Chance(0.02) ? _random.NextSingle() * 10 : 1));
        }
    }

    // A little beyond the screen too, as a drag out of the window reports.
    private Vector2 AnyPoint() =>
        ((new Vector2(_random.NextSingle(), _random.NextSingle()) * 1.1f) - new Vector2(0.05f)) * Screen.Size;

    private bool Chance(double probability) => _random.NextDouble() < probability;

    private T Pick<T>(ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];
}
