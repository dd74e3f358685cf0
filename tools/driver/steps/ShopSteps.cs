namespace Korvane.PelorinRush.Driver;

/// <summary>The ways from the main menu through the wheel and the shops.</summary>
public static class ShopSteps
{
    /// <summary>The skin in the middle of the carousel.</summary>
    public static Skin SkinOnShow =>
        World.Find<HorizontalSwiper>()!.GetCurrentlySelectedObject()!.Require<SkinInfo>().SkinName;

    extension(GameDriver game)
    {
        public void OpenWheel()
        {
            game.ClickWhenReady("menu_wheel");
            game.WaitFor<WheelOfFortunePanel>();
        }

        /// <summary>Drags the wheel from its top by so many degrees anticlockwise a frame, and lets go.</summary>
        /// <param name="midway">What the other hand does before it lets go.</param>
        public void FlickWheel(float degreesPerFrame, int frames = 12, int movesPerFrame = 1, Action? midway = null)
        {
            var hub = Widgets.PointOn(Widgets.Find("Wheel"));
            Vector2 After(float frame) =>
                hub + Rotations.Euler(0, 0, frame * degreesPerFrame).Rotate(250 * Vector3.UnitY).AsVector2();

            Input.Post(InputEvent.PointerDown(After(0)));
            for (int move = 0; move <= frames * movesPerFrame; move++)
            {
                Input.Post(InputEvent.PointerMove(After((float)move / movesPerFrame)));
                game.Step(move % movesPerFrame == 0 ? 1 : 0);
            }

            midway?.Invoke();
            Input.Post(InputEvent.PointerUp(After(frames)));
            game.Step();
        }

        public void CollectPrize()
        {
            game.ClickWhenReady("Collect", seconds: 20);
            game.WaitFor<WheelOfFortunePanel>();
        }

        public void OpenSkins()
        {
            game.ClickWhenReady("menu_skins");
            game.WaitFor<DolphinShopPanel>();
            game.Run(1);
        }

        /// <summary>Clicks the carousel's arrows until the skin is in the middle and described.</summary>
        public void BrowseTo(Skin skin)
        {
            int steps = SkinManager.Instance.GetSkinPosition(skin) - SkinManager.Instance.GetSkinPosition(SkinOnShow);
            for (int i = 0; i < Math.Abs(steps); i++)
            {
                game.ClickOn(steps > 0 ? "Next" : "Previous");
            }

            game.Run(1.6f);
        }

        public void OpenShop()
        {
            game.ClickWhenReady("menu_shop");
            game.WaitFor<InAppPanel>();
        }

        public void BackToMenu()
        {
            game.ClickWhenReady("Back");
            game.WaitFor<MainMenuPanel>();
        }
    }
}
