namespace Korvane.Common;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Assembles one event at a time in a dictionary that is reused, so a provider must neither keep the dictionary
    /// nor log while it is handling an event.
    /// </summary>
    private sealed class EventBuilder(AnalyticsManager manager)
    {
        private readonly OrderedDictionary<string, object> _parameters = [];
        private string _name = "";
        private bool _isComplete;

        public EventBuilder Named(string name)
        {
            _name = name;
            _isComplete = true;
            _parameters.Clear();
            return this;
        }

        public EventBuilder With(string key, object? value)
        {
            _parameters.Add(key, value ?? "");
            return this;
        }

        public EventBuilder WithSplit(string key, Enum value) => With(key, SplitCamelCase(value.ToString()));

        public EventBuilder IfSet(string key, string? value) => string.IsNullOrEmpty(value) ? this : With(key, value);

        /// <summary>Without this value the event is not sent at all.</summary>
        public EventBuilder Required(string key, string? value)
        {
            _isComplete &= !string.IsNullOrEmpty(value);
            return With(key, value);
        }

        public void Send(IReadOnlyDictionary<string, object>? eventData)
        {
            if (_isComplete)
            {
                AddCustomEventData(eventData);
                manager.LogEvent(_name, _parameters);
            }
        }

        private void AddCustomEventData(IReadOnlyDictionary<string, object>? eventData)
        {
            foreach (var (key, value) in eventData ?? Enumerable.Empty<KeyValuePair<string, object>>())
            {
                _parameters.TryAdd(key, value);
            }
        }
    }
}
