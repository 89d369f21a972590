namespace Mavo.Game.Play;

/// <summary>The name over a toddler's head.</summary>
public sealed class UI_Name : CameraFacing
{
    public Label TxtName = null!;

    public void SetName(string myName)
    {
        // A player can type anything, colour tags included.
        TxtName.IsPlain = true;
        TxtName.Text = myName;
    }
}
