namespace Korvane.PelorinRush.Scenes;

/// <summary>The way into the companion panel, which is all that runs in that mode.</summary>
public static class CompanionBoot
{
    public const string AddressFile = "companionAddress";

    /// <summary>Call once the platform's services are installed; then step the frames.</summary>
    public static void Start()
    {
        // A panel is watched while another window has the keyboard.
        Application.RunsInBackground = true;

        var root = new Entity("Companion");
        root.AddChild("Store").Add<PersistentStorage>();
        root.AddChild("Texts").Add(ServiceOrder.Texts());
        root.AddChild(Link(NetworkRole.Client).Entity);
        root.AddChild(CompanionScreen.Create());
        World.Add(root);
    }

    /// <summary>One end of the link, at the address that the <see cref="AddressFile"/> gives.</summary>
    public static NetworkConnectionManager Link(NetworkRole role) => new Entity("Link").Add(new NetworkConnectionManager
    {
        _networkRole = role,
        _connectionConfigName = AddressFile,
        PlayerTemplate = new Entity("Player").Add<NetworkLink>(),
    });
}
