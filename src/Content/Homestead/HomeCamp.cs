/*
 * Sets out the camp, each piece a child of one Home camp object at a fixed spot on the map. Most
 * pieces are built whole by a call elsewhere; the notice board gets its posters and the crate its
 * contents here.
 */
using Emberwatch.Content.Combat;
using Emberwatch.Content.Items;
using Emberwatch.Content.Models;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Homestead;

/// <summary>What the old warden left round the fire: his notice board, his crate and his shelter.</summary>
public static class HomeCamp
{
    public static void Build(SceneObject scene)
    {
        var camp = scene.Child("Home camp");
        AddNoticeBoard(camp.Child("Notice board", Land.At(-4.5f, 3), new(0, 145, 0)));

        var crate = camp.Child("Crate", Land.At(3.5f, 6.5f), new(0, 205, 0));
        // Furnishings.Crate builds the model and returns the jolt that AddContainer plays when the
        // crate is used.
        crate.AddContainer(
            "thing.crate", Furnishings.Crate(crate), size: 12, [new(ItemCatalog.TurnipSeed, 2), new(ItemCatalog.Sapling)]);

        CampFurniture.LeanTo(Places.Shelter.Under(camp));
        CampFurniture.RainBarrel(camp.Child("Rain barrel", Land.At(-4.9f, 8)));
        CampFurniture.WashingLine(camp.Child("Washing line", Land.At(-8.6f, 6.4f), new(0, 135, 0)));
        CampFurniture.Woodpile(camp.Child("Woodpile", Land.At(7.2f, 7.4f), new(0, 222, 0)));
        CampFurniture.ChoppingBlock(camp.Child("Chopping block", Land.At(9.2f, 4.8f)));
        StrawTarget.Build(camp.Child("Straw target", Land.At(10.4f, -2.8f), new(0, 280, 0)));
    }

    private static void AddNoticeBoard(SceneObject board)
    {
        CampFurniture.Flags(board);
        var lessons = WardensPosters.Lessons(forKeyboard: App.IsEditor);
        // The board is asked for as many posters as there are lessons, because Zip stops at the
        // shorter list and would silently leave lessons out.
        foreach (var (page, lesson) in NoticeBoardModel.Build(board, lessons.Count).Posters.Zip(lessons)) lesson.PinOn(page);
    }
}
