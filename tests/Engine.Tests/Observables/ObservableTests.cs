/*
 * Checks when the observable types notify their subscribers, and in what order. The callbacks
 * write to _seen, so one comparison covers the values, the order and the absence of extra calls.
 * No engine is needed, as notifications run inside the call that causes them.
 */
namespace Musterfield.Engine.Tests.Observables;

public sealed class ObservableTests
{
    private readonly List<string> _seen = [];

    [Fact]
    public void A_property_replays_then_stores_before_it_notifies_and_ignores_an_equal_value()
    {
        var property = new ObservableProperty<int>(1);
        // Notes the delivered value beside the stored one: "a2/2" shows that the new value was in
        // place before the callback ran.
        property.Subscribe(value => _seen.Add($"a{value}/{property.Value}"));
        property.Subscribe(value => _seen.Add($"b{value}"));

        property.Value = 2;
        property.Value = 2;

        Assert.Equal(["a1/1", "b1", "a2/2", "b2"], _seen);
    }

    [Fact]
    public void Subscribers_may_come_and_go_during_a_notification()
    {
        var property = new ObservableProperty<int>(0);
        List<IDisposable> leaving = [];
        leaving.Add(property.Subscribe(value =>
        {
            // Subscribing replays 0 at once, before the list is filled; the test for 1 keeps that
            // call from doing anything.
            if (value == 1)
            {
                // Removes this subscription and the one next in line, which must then not hear of
                // the 1 either.
                leaving.ForEach(subscription => subscription.Dispose());
                // The newcomer gets 1 as its replay, ahead of "stays1", and not again from the
                // round in progress. For 2 it stands last.
                property.Subscribe(next => _seen.Add($"new{next}"));
            }
        }));
        leaving.Add(property.Subscribe(value => _seen.Add($"gone{value}")));
        property.Subscribe(value => _seen.Add($"stays{value}"));
        _seen.Clear();

        property.Value = 1;
        property.Value = 2;

        Assert.Equal(["new1", "stays1", "stays2", "new2"], _seen);
    }

    [Fact]
    public void A_dictionary_reports_every_set_and_a_list_only_real_changes()
    {
        var map = new ObservableDictionary<string, int>();
        // Looks the key up instead of using the entry, which shows that the value is stored before
        // the notification.
        map.Changed.Subscribe(entry => _seen.Add($"changed {map[entry.Key]}"));
        map.Replaced.Subscribe(_ => _seen.Add("replaced"));
        var list = new ObservableList<string>();
        list.CountChanged.Subscribe(count => _seen.Add($"count {count}"));

        map["lives"] = 3;
        map["lives"] = 3;
        list.Add("unit");
        list.Remove("stranger");
        list.Clear();
        list.Clear();

        // The first set adds the key and reports a change; the second overwrites it and reports a
        // replacement too, though the value is equal. Removing a stranger and clearing an empty
        // list report nothing.
        Assert.Equal(["changed 3", "changed 3", "replaced", "count 1", "count 0"], _seen);
    }
}
