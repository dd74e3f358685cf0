namespace Korvane.Common;

/// <summary>Runs typed lines as debug commands and shows the answers. The game stands still behind it.</summary>
public sealed class ConsoleWindow : Component
{
    private const int ShownLines = 12;

    // A window lasts only while it is open; what was said in it lasts for the launch.
    private static readonly List<string> Transcript = [];
    private static readonly List<string> History = [];

    [SceneField] internal TextField _input = null!;
    [SceneField] internal Label _output = null!;

    private int _recalled;

    protected override void OnCreate()
    {
        _recalled = History.Count;
        _input.Changed += text => _input.Text = text.Replace("`", "");
        Print(Transcript.Count == 0 ? PlatformServices.Console.Execute("") : "");
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Backquote) || Input.WasPressed(Key.Escape))
        {
            Overlay.Close();
        }
        else if (Input.WasPressed(Key.Enter))
        {
            Execute(_input.Text);
        }
        else if (Input.WasPressed(Key.Up) || Input.WasPressed(Key.Down))
        {
            Recall(_recalled + (Input.WasPressed(Key.Up) ? -1 : 1));
        }
    }

    private void Execute(string line)
    {
        History.Add(line);
        Recall(History.Count);
        Print($"> {line}\n{PlatformServices.Console.Execute(line)}");
    }

    private void Recall(int index)
    {
        _recalled = Math.Clamp(index, 0, History.Count);
        _input.Text = History.ElementAtOrDefault(_recalled) ?? "";
        _input.Focus();
    }

    private void Print(string text)
    {
        Transcript.AddRange(text.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        _output.Text = string.Join('\n', Transcript.TakeLast(ShownLines));
    }
}
