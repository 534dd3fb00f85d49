namespace Corvel;

/// <summary>Shown when no connection can be made. While it is, closing the alert ends the app.</summary>
public sealed class NetworkErrorPanel : Node
{
    private readonly AlertDialog alertDialog;

    public NetworkErrorPanel(AlertDialog alertDialog) => (this.alertDialog, Name, Visible) = (alertDialog, "networkErrorPanel", false);

    public void OnClose() => App.Current.Quit();

    protected override void OnShown()
    {
        alertDialog.SetText("Unable to connect internet....");
        alertDialog.Visible = true;
        alertDialog.onClose += OnClose;
    }

    protected override void OnHidden() => alertDialog.onClose -= OnClose;
}
