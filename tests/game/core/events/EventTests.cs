/*
 * Tests the order of calls in BetterEvent and EventChainQueue when handlers change the event,
 * raise it again or finish late. Handlers write to one shared list, which is then compared as a
 * whole.
 */
namespace Korvane.Tests.Core;

public class EventTests
{
    /// <summary>
    /// Starts empty for each test, since xUnit creates a new instance of the class for each.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void Changes_during_a_dispatch_take_effect_at_the_next()
    {
        var hub = new BetterEvent();
        hub.Add(First);
        hub.Add(Later);
        hub.Add(Later);

        hub.Invoke();
        hub.Invoke();

        // The first dispatch still calls Later twice although First has removed one of its two
        // entries; the second calls the entry that is left, then the added one.
        Assert.Equal(["first", "later", "later", "later", "added"], _calls);

        void First()
        {
            _calls.Add("first");
            hub.Remove(First);
            hub.Remove(Later);
            hub.Add(() => _calls.Add("added"));
        }

        void Later() => _calls.Add("later");
    }

    [Fact]
    public void A_nested_dispatch_runs_to_its_end_before_the_outer_one_goes_on()
    {
        var hub = new BetterEvent<string>();
        hub.Add(name =>
        {
            // Stops the recursion: the inner dispatch passes through this handler too.
            if (name == "outer")
            {
                hub.Invoke("inner");
            }
        });
        hub.Add(_calls.Add);

        hub.Invoke("outer");

        Assert.Equal(["inner", "outer"], _calls);
    }

    [Fact]
    public void A_chain_waits_for_each_event_and_takes_in_latecomers()
    {
        var chain = new EventChainQueue();
        Action? finishFirst = null;
        chain.Enqueue(done => finishFirst = done);
        chain.Enqueue(Named("last"));

        chain.NotifyAll(() => _calls.Add("all"));
        // Pushed while the first event is still open, this goes ahead of those waiting, so it runs
        // before "last".
        chain.Push(Named("pushed"));
        Assert.Empty(_calls);
        finishFirst!();

        Assert.Equal(["pushed", "last", "all"], _calls);

        EventChainQueue.ChainedEvent Named(string name) => done =>
        {
            _calls.Add(name);
            done!();
        };
    }
}
