namespace DadidiZudu;

/// <summary>Clockwise from straight up. Four-way events use only the even values.</summary>
public enum eSwipeDirection { Up, UpRight, Right, RightDown, Down, DownLeft, Left, LeftUp }
