namespace Seabrook.Game.Level;

/// <summary>The little card beside an offer that names something the player would lose by giving up.</summary>
public static class StakeCard
{
    public static Node Create(string icon, string term, out Label warning, out Label amount) => Theme.Plate(380, 270,
        Ui.Row(12, Ui.Picture(icon, 110), Theme.Number(size: 64).As(out amount)).At(0, 56),
        Theme.Text(term, TextStyles.Body with { Size = 32 }).Sized(330, 96).At(0, -56).As(out warning));
}
