/*
 * Shows a message at once if the label is free and queues it otherwise. Show fills both texts and
 * restarts the one shared sequence; when that completes, ShowNext resets the label and takes the
 * next message from the queue. _isReady is false from Show until Hide, and a game start also hides
 * the label.
 */
using System.Globalization;

namespace Korvane.PelorinRush;

/// <summary>Shows short messages during a run, one after another.</summary>
public sealed class NotificationLabel : BaseInitializable
{
    private const float FadeTime = 0.35f;
    private const int MostNumbers = 3;

    [SceneField] internal Label _text = null!;
    [SceneField] internal Label _textHighlighted = null!;

    /// <summary>The object that holds both texts.</summary>
    [SceneField] internal Entity _label = null!;

    private readonly Queue<NotificationData> _queue = new(3);
    private Sequence _tweenSequence = null!;
    private bool _isReady = true;

    public static NotificationLabel Instance { get; private set; } = null!;

    /// <summary>How many messages wait behind the one on screen.</summary>
    public int QueueLength => _queue.Count;

    public override void Init()
    {
        Instance = this;
        Entity.SetActive(true);
        // A message rises by 60 in 0.35 s, stays for 1 s and fades in 0.35 s, about 1.7 s in all.
        // The sequence is kept alive because every message reuses it.
        _tweenSequence = new Sequence()
            .Append(_label.Transform.TweenLocalMoveY(60, FadeTime).Relative())
            .AppendInterval(1)
            .Append(_textHighlighted.TweenAlpha(0, FadeTime))
            .Join(_text.TweenAlpha(0, FadeTime))
            .KeepAlive().Paused().OnComplete(ShowNext);
        GameMaster.GameStarted.Add(Hide);
    }

    /// <param name="highlightedTextFormat">Its {0} to {2} stand for the numbers, which are shown whole.</param>
    public void ShowNotification(string baseText, string highlightedTextFormat, params float[] formatArgs)
    {
        var notification = new NotificationData(baseText, highlightedTextFormat, formatArgs);
        if (_isReady)
        {
            Show(notification);
        }
        else
        {
            _queue.Enqueue(notification);
        }
    }

    private void Show(NotificationData notification)
    {
        _isReady = false;
        _label.SetActive(true);
        _text.Text = notification.BaseText;
        // The numbers are put into the text here, when the message is shown, and not when it is
        // queued.
        _textHighlighted.Text = notification.HighlightedText;
        _tweenSequence.Restart();
    }

    private void ShowNext()
    {
        // Hide comes first because it marks the label as free and hides it, and Show must have the
        // last word on both.
        Hide();
        if (_queue.TryDequeue(out var next))
        {
            Show(next);
        }
    }

    private void Hide()
    {
        _isReady = true;
        // Undoes the rise and the fade, so the next relative move starts from the same height with
        // visible text.
        _tweenSequence.Rewind();
        _label.SetActive(false);
    }

    private readonly record struct NotificationData(string BaseText, string HighlightedTextFormat, float[] FormatArgs)
    {
        /// <summary>
        /// The format "{0} of {1}" with 12.9 and 50 gives "12 of 50", as the cast drops the
        /// fraction. Numbers after the third are ignored, and a placeholder without a number stays
        /// in the text as it is.
        /// </summary>
        public string HighlightedText => FormatArgs.Take(MostNumbers).Index().Aggregate(
            HighlightedTextFormat,
            (text, number) => text.Replace(
                $"{{{number.Index}}}", ((long)number.Item).ToString(CultureInfo.InvariantCulture)));
    }
}
