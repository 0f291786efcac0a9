/*
 * Configures a wrapping carousel in its template, then gives it its cards in Start.
 */
namespace CoverFlow;

/// <summary>Fills a carousel with plain cards, each run of them in one colour.</summary>
public sealed class TestFlows : Behaviour
{
    public static readonly Template Template = Template.Of<TestFlows>(demo =>
    {
        var layout = new CoverFlowLayout { sideGaps = 0.09f, centralGap = 0, animTime = 0.25f, wrap = true };
        // Drag speed is the inverse of the side gap: 1 / 0.09, about 11.1.
        demo.m_coverFlow = new UICollectionView { cell = new UGUICell(), layout = layout, dragSpeed = 1 / layout.sideGaps };
        (demo.m_colourData, demo.m_groupSizes) = ([Palette.Sea, Palette.Coral, Palette.Sun], 3);
        return Ui.Spacer(1180, 230).Masked().With(Ui.Group().Scaled(0.42f).With(layout).With(demo.m_coverFlow));
    });

    public UICollectionView? m_coverFlow;
    public Color[] m_colourData = [];
    public int m_numberOfCells = 10;
    public int m_groupSizes = 10;

    protected override void Start() => m_coverFlow?.Data = [.. Enumerable.Range(0, m_numberOfCells).Select(Card)];

    /// <summary>
    /// With three colours in runs of 3, cards 0 to 2 take the first, 3 to 5 the second, 6 to 8 the
    /// third, and card 9 the first again. A run size of 0 counts as 1, which avoids a division by
    /// zero.
    /// </summary>
    private UGUICellData Card(int index) => m_colourData.Length == 0
        ? new UGUICellData()
        : new UGUICellData { MainColor = m_colourData[index / Math.Max(1, m_groupSizes) % m_colourData.Length] };
}
