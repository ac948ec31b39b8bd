namespace Quorvel.Game.Ui.Dragging;

/// <summary>Gives a step's four tool handlers to the tray that passes its tools' events on.</summary>
public static class TrayListening
{
    public static void Listen(this TrayContainer tray, DragObject.EventTouchBegin touchBegin, DragObject.EventMoving moving,
        DragObject.EventTouchEnd touchEnd, DragObject.EventGoBack goBack)
    {
        tray.OnTouchBegin += touchBegin;
        tray.OnMoving += moving;
        tray.OnTouchEnd += touchEnd;
        tray.OnGoBack += goBack;
    }
}
