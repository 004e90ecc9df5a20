/*
 * Tests using a poster, which opens a display with a text part or an image part. One poster is
 * used twice, first with no display on the stage and then with one, and a single report must
 * result.
 */
using Emberwatch.Game.Posters;
using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Tests.Game.Posters;

public sealed class PosterTests : RulesTest
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_poster_shows_its_parts_and_is_reported_only_when_there_is_a_display(bool isText, bool isImage)
    {
        var data = new PosterData { Name = "Rules", IsText = isText, Text = "words", IsImage = isImage, Sprite = Icon() };
        var poster = Place(new PosterInteractive { interactive = Place(new Interactive()), posterData = data }).interactive;
        Step();
        // With no display yet, this use must neither fail nor report.
        Use(poster);
        var display = Place(new PosterDisplayer
        {
            displayPanel = Marker(),
            textPosterObject = Marker(),
            imagePosterObject = Marker(),
            textPosterText = Label(),
            imagePosterImage = Picture(),
        });
        // Hidden by hand, so that finding it active afterwards proves that the use opened it.
        display.displayPanel.SetActive(false);
        Use(poster);
        Heard.Expect("[Poster Opened:Rules]");
        Assert.True(display.displayPanel.IsActive);
        Assert.Equal((isText, isImage), (display.textPosterObject.IsActive, display.imagePosterObject.IsActive));
        // Both parts are filled whatever the poster's kind; only their visibility differs.
        Assert.Equal(("words", data.Sprite), (display.textPosterText.Text, display.imagePosterImage.Sprite));
    }
}
