using System.Globalization;

namespace Kelvaroshin.Game.Run;

/// <summary>One room's tile on the strip of rooms: its edge, its picture and its number.</summary>
public class RoomUIElement : Component
{
    public Image elementUIInside = null!;
    public Image elementBackGround = null!;
    public Label roomIndexText = null!;

    public void Setup(RoomDataSO roomDataSO)
    {
        if (roomDataSO.insideframe is { } inside)
            elementUIInside.Sprite = inside;
        if (roomDataSO.frame is { } frame)
            elementBackGround.Sprite = frame;
        roomIndexText.Text = roomDataSO.roomIndex.ToString(CultureInfo.InvariantCulture);
    }
}
