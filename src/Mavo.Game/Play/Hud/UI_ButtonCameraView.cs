/*
 * Cycles through CameraDistanceList: a click saves the next index, and ApplySaved reads it back to
 * set the camera and the label, as it also does shortly after the start.
 */
namespace Mavo.Game.Play;

/// <summary>Steps through the camera's distances and remembers the choice.</summary>
public sealed class UI_ButtonCameraView : SingletonGame<UI_ButtonCameraView>
{
    private const float RestoreAfterSeconds = 0.03f;

    public Entity Panel = null!;
    public Label TxtDistance = null!;
    public List<float> CameraDistanceList = [];

    private int _index;

    public FollowCamera Cam => P_Controller.Instance.CharacterCamera;

    public void OnClick()
    {
        // Wraps round: with three distances, index 2 is followed by 0.
        MavoSave.SetCameraDistanceIndex((_index + 1) % CameraDistanceList.Count);
        ApplySaved();
    }

    protected override void Start() => After(RestoreAfterSeconds, ApplySaved);

    private void ApplySaved()
    {
        var saved = MavoSave.GetSettingCameraDistanceIndex;
        // A saved index outside the list falls back to 0.
        _index = saved >= 0 && saved < CameraDistanceList.Count ? saved : 0;
        Cam.FollowDistance = CameraDistanceList[_index];
        TxtDistance.Text = _index == 0 ? "" : $"{_index}";
    }
}
