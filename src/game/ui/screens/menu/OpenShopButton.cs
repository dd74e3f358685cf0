namespace Korvane.GUI;

/// <summary>Opens the skin shop.</summary>
public class OpenShopButton() : OpenLoggedPanelButton(SpecificEvents.DOLPHIN_SHOP);
