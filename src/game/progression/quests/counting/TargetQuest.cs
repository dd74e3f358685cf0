/*
 * Counts the events of one source whose object matches the target. The derived type passes the
 * source to the constructor, Configure reads the target from the row, and Subscribe filters each
 * event before CountOne.
 */
using System.Text.Json.Serialization;
using static Korvane.PelorinRush.QuestParameters;

namespace Korvane.PelorinRush;

/// <summary>A quest that counts something done to one kind of object, or only to its armoured form.</summary>
public abstract class TargetQuest(BetterEvent<SceneObject> counted) : CountQuest
{
    [JsonInclude, JsonPropertyOrder(2)] private ObjectID _targetID = ObjectID.Fugu;
    [JsonInclude, JsonPropertyOrder(2)] private bool _isTargetArmored;

    internal override Kind[] ParameterKinds => [Kind.Number, Kind.Growth, Kind.Target];

    public override string ToString() => Describe(_inOneRun, LocalizationManager.GetLocalizedText($"{_targetID}"));

    /// <summary>
    /// Without a valid third parameter the target stays as it is, which for a new quest is any
    /// Fugu.
    /// </summary>
    protected override void Configure(QuestParameters parameters)
    {
        base.Configure(parameters);
        (_targetID, _isTargetArmored) = parameters.Target(2) ?? (_targetID, _isTargetArmored);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        Listen(counted, target =>
        {
            // An armoured target leaves out objects that are always dashable; a plain target
            // counts both forms.
            if (target.objectID == _targetID && !(_isTargetArmored && target.isDashable == Dashable.Always))
            {
                CountOne();
            }
        });
    }
}
