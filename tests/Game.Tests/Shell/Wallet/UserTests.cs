/*
 * Runs the wallet and the upgrade levels against a new Storage inside a headless game. xUnit
 * builds a new instance for each test, so each starts from 1000 money and an empty list of
 * reports. The constructor subscribes after Initialize, and the tests compare the amounts heard
 * with the resulting balance.
 */
using Core;
using Core.Data;
using Musterfield.Playtest.Headless;
using Project.Fighting.Units.Types;

namespace Musterfield.Game.Tests.Shell.Wallet;

public sealed class UserTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the game exists by the time Storage
    /// and User are created.
    /// </summary>
    private readonly HeadlessGame _game = new();
    private readonly List<int> _reported = [];
    private readonly User _user;

    public UserTests()
    {
        _user = new User(new Storage());
        _user.Initialize();
        _user.CurrencyChanged += (_, amount) => _reported.Add(amount);
    }

    private int Money => _user.GetCurrencyProperty(CurrencyType.Money).Value;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_ranged_reward_reports_the_very_draw_that_it_pays()
    {
        // The outer reward copies the inner one, so the range has to survive copying.
        var reward = new RewardItem(new RewardItem(RewardType.Money, new Range<int>(1, 100_000)));

        _user.ClaimReward([reward, reward]);

        Assert.Equal(2, _reported.Distinct().Count());
        // If the payment made a draw of its own, the reported amounts would not add up to the
        // balance.
        Assert.Equal(1000 + _reported.Sum(), Money);
    }

    [Fact]
    public void Spending_leaves_checking_the_balance_to_the_caller()
    {
        Assert.True(_user.CanSpend(CurrencyType.Money, 1000));
        Assert.False(_user.CanSpend(CurrencyType.Money, 1001));

        _user.Spend(CurrencyType.Money, 1001);

        Assert.Equal(-1, Money);
        // The report carries the amount spent as a positive number, not as a change of sign.
        Assert.Equal([1001], _reported);
    }

    [Fact]
    public void A_full_wallet_stays_full_instead_of_turning_into_a_debt()
    {
        // On top of the starting 1000 a plain int addition would wrap to a negative balance.
        _user.ClaimReward(new RewardItem(RewardType.Money, int.MaxValue));

        Assert.Equal(int.MaxValue, Money);
    }

    [Fact]
    public void The_wallet_holds_no_currency_but_money()
    {
        var error = Assert.Throws<ArgumentException>(() => _user.Spend(CurrencyType.Gem, 1));

        Assert.Equal("Not found CurrencyType - Gem", error.Message);
        // Asking about a missing currency gives false even for 0, while spending it throws.
        Assert.False(_user.CanSpend(CurrencyType.Gem, 0));
        Assert.Equal(1000, Money);
    }

    [Fact]
    public void Whoever_hears_of_an_upgrade_finds_the_new_level()
    {
        List<int> levels = [];
        // The level is read inside the handler, so it must be raised before the event goes out.
        _user.Upgraded += kind => levels.Add(_user.GetUpgradeLevel(kind));

        _user.Upgrade(UnitType.Ninja);
        _user.Upgrade(UnitType.Ninja);
        _user.Upgrade(UnitType.Bomb);

        Assert.Equal([1, 2, 1], levels);
    }
}
