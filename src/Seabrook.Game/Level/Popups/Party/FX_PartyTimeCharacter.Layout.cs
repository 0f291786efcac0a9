/*
 * Builds the crab with its bubble of gifts, and the clips that the other half of the class plays
 * by name. A pose clip sets the sprite, the line and the visible gifts at once, and the animation
 * of the same name without "_Start" follows it. The crab begins hidden in one group with the
 * ordinary character, so that either can stand in for the other.
 */
namespace Seabrook.Game.Level;

public sealed partial class FX_PartyTimeCharacter
{
    public static Node Create(out FX_PartyTimeCharacter character, Node ordinaryCharacter)
    {
        Node[] gifts = [.. PartyTimeGifts.Icons.Select(icon => Ui.Picture(icon, 112))];
        var crab = Ui.Group(
            Ui.Picture("party_crab").At(70, -280).Swaying(3).As(out Image body),
            Theme.Bubble(Ui.Column(6, Theme.Text("", TextStyles.Figure(36)).As(out Label line), Ui.Row(4, gifts))).At(70, 90));

        // Three gifts give twelve clips, four for each step from 1 to 3. Play builds the same
        // names from its clamped step, so a change to the names or the number of gifts must be
        // matched there.
        var clips = Enumerable.Range(1, gifts.Length).SelectMany(step => new[]
        {
            Pose($"{GiftClips}{step}_Start", step, "party_crab", "Party_Time_Gifts", giftScale: 0),
            Animate($"{GiftClips}{step}", (clip, gift, at) => clip.Scale(gift, (at, 0), (at + 0.4f, 1, Ease.OutBack))),
            Pose($"{LossClips}{step}_Start", step, "party_crab_sad", "Party_Time_Lost", giftScale: 1),
            Animate($"{LossClips}{step}", (clip, gift, at) => clip.Fade(gift, (at + 0.3f, 1), (at + 0.8f, 0.3f))),
        });

        character = new FX_PartyTimeCharacter { OldCharacter = ordinaryCharacter, fx_character = crab.Add(new Animator([.. clips])) };
        return Ui.Group(ordinaryCharacter, crab.Hidden()).With(character);

        Clip Pose(string name, int step, string sprite, string term, float giftScale) => new Clip(name, 0).Track(_ =>
        {
            body.SpriteName = sprite;
            line.SetTerm(term);
            // At step 2 the gifts at index 0 and 1 show and index 2 is hidden. The fade goes back
            // to 1 because a loss clip leaves it at 0.3.
            foreach (var (index, gift) in gifts.Index())
                gift.Hidden(index >= step).Scaled(giftScale).Faded(1);
        });

        // Each gift starts 0.15 after the one before, so the third starts at 0.3 and ends its loss
        // fade at 1.1, within the clip's 1.2.
        Clip Animate(string name, Func<Clip, Node, float, Clip> addTrack) =>
            gifts.Index().Aggregate(new Clip(name, 1.2f), (clip, gift) => addTrack(clip, gift.Item, gift.Index * 0.15f));
    }
}
