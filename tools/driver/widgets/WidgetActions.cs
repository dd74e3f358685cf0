namespace Korvane.PelorinRush.Driver;

/// <summary>Works <see cref="Widgets"/> through real input, and fails when one is hidden or covered.</summary>
public static class WidgetActions
{
    extension(HeadlessHost host)
    {
        public void ClickOn(string name) => host.ClickOn(Widgets.Find(name));

        public void ClickOn(Entity widget) => host.Click(Widgets.PointOn(widget));

        /// <summary>Waits, as a player would, until the widget is there, usable and has stopped flying in.</summary>
        public void ClickWhenReady(string name, float seconds = 10)
        {
            const float slowEnough = 2;
            Vector2? before = null;
            for (float waited = 0; waited < seconds; waited += HeadlessHost.FrameTime)
            {
                Vector2? now = Widgets.IsReady(name) ? Widgets.PointOn(Widgets.Find(name)) : null;
                if ((now - before)?.Length() < slowEnough)
                {
                    host.ClickOn(name);
                    return;
                }

                before = now;
                host.Step();
            }

            // Throws the more exact reason if there is one.
            Widgets.PointOn(Widgets.Find(name));
            throw new TimeoutException($"'{name}' was not usable and still within {seconds} s.");
        }

        public void DragOn(string name, Vector2 by, int frames = 10)
        {
            Vector2 from = Widgets.PointOn(Widgets.Find(name));
            host.Drag(from, from + by, frames);
        }

        public void ScrollOn(string name, float notches)
        {
            Input.Post(InputEvent.PointerMove(Widgets.PointOn(Widgets.Find(name))));
            Input.Post(InputEvent.Scroll(notches));
            host.Step();
        }
    }
}
