namespace Skycoil.Content.Theme;

/// <summary>The canvases' sorting orders, from the back to the front.</summary>
public enum CanvasLayer
{
    Hud = 100,
    Pages = 200,

    /// <summary>The balances and the navigation.</summary>
    Bars = 300,
    Dialogs = 400,

    /// <summary>The currency shops and the reveal of a reward, to which any dialog may lead.</summary>
    Purchases = 450,

    /// <summary>Messages and questions that may come up over a dialog.</summary>
    Prompts = 500,
    Tutorial = 600,

    /// <summary>The store's and the video's own dialogs.</summary>
    Services = 700,

    /// <summary>Loading screens.</summary>
    Curtain = 800,
}
