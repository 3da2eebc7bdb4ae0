namespace DadidiZudu;

/// <summary>The characters who give items, a line to each world. Their names are part of their portraits' paths.</summary>
public enum eToonChar
{
    Toon0, Toon1, Toon2, Toon3, Toon4, Toon5, Toon6, Toon7, Toon100 = 100, Toon102 = 102,
    Toon20 = 20, Toon21, Toon22, Toon23, Toon24, Toon25, Toon26, Toon27,
    Toon30 = 30, Toon31, Toon32, Toon33, Toon34, Toon35, Toon36, Toon37, Toon38, Toon39, Toon40, Toon41, Toon42,
    Toon50 = 50, Toon51, Toon52, Toon53, Toon54, Toon55, Toon56, Toon57, Toon58, Toon59, Toon60, Toon61,
    Toon70 = 70, Toon71, Toon72, Bouncewick, Toon74, Toon75, Toon76, Toon77,

    /// <summary>Nobody: the home room's narrator.</summary>
    Blank = 999,
}
