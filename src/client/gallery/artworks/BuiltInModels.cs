/*
 * Tells in which storage folder a model lies when a layout gives only its bare name.
 * ArtworkManager.GetDetailPath goes through the rows from the top and takes the folder of the
 * first that has the name. GetModelPath then puts the storage base before that path and .glb after
 * it, and ModelFiles.Load downloads from the resulting address. A name with a slash in it skips
 * this search, and one that no row has is requested directly under the base, without a folder. The
 * list is built once and shared by its callers.
 */
using Velm.Gallery.Layout;

namespace Velm.Gallery.Artworks;

/// <summary>
/// The folders of the models that layouts name without a path. The names are file names, slips and spaces included.
/// </summary>
public static class BuiltInModels
{
    /// <summary>
    /// Each row pairs a folder with the names of its files, without their extension. Cactus, for
    /// example, is found under 59_1_4 and so becomes 59_1_4/Cactus.glb below the storage base. The
    /// row supplies only the folder, while the name in the address is the one the layout gave.
    /// Respelling Downlignt_Metal here, or trimming the space that ends "Rack ", would therefore
    /// leave layouts with the old name without their folder, and their download would go to the
    /// wrong address. Where a name stands in two rows the upper one wins, so a new row belongs
    /// below those it must not override.
    /// </summary>
    public static IReadOnlyList<ModelPathData> Table { get; } =
    [
        new("59_0_1",
        [
            "artist_paints_set", "artist_pallet_set", "artist_woodpallet_set", "bed_1", "Canvas1", "Canvas2", "Canvas3",
            "concrete_brick", "Easel", "guide", "Light_Wall", "Light_Wall_Fake", "Light_Wall_White", "Light_Wall_White_Fake",
            "pedestal_a_b", "pedestal_a_w", "pedestal_b_b", "pedestal_b_w", "pedestal_c_b", "pedestal_c_w", "SignBoard1",
            "SignBoard2", "stanchions", "StandingWall_a_b", "StandingWall_a_w", "StandingWall_b_b", "StandingWall_b_w",
            "StandingWall_c_b", "StandingWall_c_w", "velvetline", "pellorhall_fakewall",
        ]),
        new("59_0_2",
        [
            "pedestal_a_Blue", "pedestal_a_BlueL", "pedestal_a_Green", "pedestal_a_Purple", "pedestal_a_Red",
            "pedestal_a_Yellow", "pedestal_a_YellowL", "pedestal_b_Blue", "pedestal_b_BlueL", "pedestal_b_Green",
            "pedestal_b_Purple", "pedestal_b_Red", "pedestal_b_Yellow", "pedestal_b_YellowL", "pedestal_c_Blue",
            "pedestal_c_BlueL", "pedestal_c_Green", "pedestal_c_Purple", "pedestal_c_Red", "pedestal_c_Yellow",
            "pedestal_c_YellowL", "StandingWall_2_Blue", "StandingWall_2_BlueL", "StandingWall_2_Green",
            "StandingWall_2_Purple", "StandingWall_2_Red", "StandingWall_2_Yellow", "StandingWall_2_YellowL",
            "StandingWall_4_Blue", "StandingWall_4_BlueL", "StandingWall_4_Green", "StandingWall_4_Purple",
            "StandingWall_4_Red", "StandingWall_4_Yellow", "StandingWall_4_YellowL", "StandingWall_6_Blue",
            "StandingWall_6_BlueL", "StandingWall_6_Green", "StandingWall_6_Purple", "StandingWall_6_Red",
            "StandingWall_6_Yellow", "StandingWall_6_YellowL",
        ]),
        new("59_1_1",
        [
            "beachtable", "blinder", "CardBoxA_01", "CardBoxA_02", "CardBoxB_01", "CardBoxB_02", "CardBoxC_01", "CardBoxC_02",
            "CardBoxD_01", "CardBoxD_02", "CardBoxD_03", "carpet_1", "carpet_2", "carpet_3", "CartonDrawer_01",
            "CartonDrawer_02", "CartonDrawer_03", "CartonDrawer_04", "CartonDrawer_05", "CartonDrawer_06", "CartonDrawer_07",
            "CartonDrawer_08", "Downlignt_Metal", "Fireextinguisher", "flammingoRing", "FlowerLamp", "HangingStemLight",
            "lamp 1", "light_floor", "light_Lamp", "light_table", "MetalRack", "Rack ", "Rubberduck", "SpotlightA",
            "SpotLightB", "Step_Ladder", "TableGlowLamp", "TableLamp", "wetfloorsign",
        ]),
        new("59_1_2",
        [
            "BeanbagSofa_Gray", "BeanbagSofa_pink", "CafeChair_Circle", "CafeChair_Rect1", "CafeChair_Rect2",
            "CafeTable_Circle", "cafeTable_Table1", "cafeTable_Table2", "chair_1", "chair_2", "DefaultSofa", "desk_1", "desk_2",
            "desk_3", "deskChair_1", "deskChair_2", "deskLamp", "dinnerTable_1", "dinnerTable_2", "dinnerTable_3",
            "LowTable_Rectangle", "LowTable_Square", "sofa_1", "sofa_2", "sofa_3", "sofa_4", "StandingChair1", "StandingChair2",
            "StandingDesk1", "StandingDesk2", "Stool_Circle", "Stool_Circle_Gray", "Stool_Circle_Red", "Stool_Circle_White",
            "Stool_Square", "Stool_Square_Gray", "Stool_Square_Red", "Stool_Square_White", "WoodDesk", "WoodSofa_L_B",
            "WoodSofa_L_K", "WoodSofa_S_B", "WoodSofa_S_K",
        ]),
        new("59_1_3",
        [
            "carpet_Circle1", "carpet_Circle2", "carpet_Circle3", "carpet_Circle4", "carpet_rectangle1", "carpet_rectangle2",
            "carpet_rectangle3", "carpet_rectangle4",
        ]),
        new("59_1_4",
        [
            "BearDoll", "BedWooden", "BookSet0", "BookSet1", "BookSet2", "Cactus", "Drawer", "Flower_Pot", "GrandPiano",
            "MoonJar", "PlantBranch", "Rose_Small", "RoundTable", "Shelf", "Speaker", "WoodenShelving",
        ]),
        new("59_3_1",
        [
            "Banana_1", "Banana_3", "Banana_4", "Banana_5", "bend_Fern", "bend_Leaf1", "bend_Leaf2", "bend_Leaf3", "bend_Leaf4",
            "bend_Leaf5", "bend_Nettle1", "Cocco_1", "Cocco_2", "Cocco_3", "Cocco_5", "MorningGlory1A", "MorningGlory1B",
            "MorningGlory2A", "MorningGlory2B", "Narcissus2A", "Narcissus2B", "Narcissus3A", "Narcissus3B", "Peperomia1",
            "Peperomia2", "Peperomia3", "PrimroseAcaulis1A", "PrimroseAcaulis1B", "PrimroseAcaulis1C", "PrimroseAcaulis1D",
            "PrimroseAcaulis1E", "PrimroseAcaulis1F", "PrimroseAcaulis1G", "PrimroseAcaulis2A", "PrimroseAcaulis2B",
            "PrimroseAcaulis2C", "PrimroseAcaulis2D", "PrimroseAcaulis2E", "PrimroseAcaulis2F", "PrimroseAcaulis2G",
            "SM_Flat_Rock_01", "SM_Flat_Rock_04", "Stone_4", "Tree-Beech0A-mobile", "Tree-Beech0B-mobile",
            "Tree-Beech0C-mobile", "Tree-Beech0D-mobile", "Tree-Beech1A-mobile", "Tree-Beech1B-mobile", "Tree-Beech1C-mobile",
            "Tree-Beech1D-mobile",
        ]),
        new("15", ["Brivok_FakeWall_Blue", "Brivok_FakeWall_White"]),
        new("393",
        [
            "Qarn_1", "Qarn_2", "Qarn_3", "Qarn_4", "Qarn_5", "Qarn_6", "saga_chair", "saga_table", "sujanggo_stretch_low",
        ]),
        new("550", ["pinetree_vosk"]),
        new("596",
        [
            "traditional_desk", "traditional_desk_cyan", "traditional_desk_white", "traditional_duck", "traditional_duck_cyan",
            "traditional_duck_white", "traditional_duckpot", "traditional_duckpot_cyan", "traditional_duckpot_white",
            "traditional_light", "traditional_light_cyan", "traditional_light_white", "traditional_moktak",
            "traditional_moktak_cyan", "traditional_moktak_white",
        ]),
        new("1803",
        [
            "Block1_KVX", "Block2_KVX", "KVX_EnteranceWall", "Sarvik", "Tolvan_Plant", "Tolvan_Plant2", "Tolvan_Plant3",
            "Tolvan_Plant_B_Black", "Tolvan_Plant_B_White", "Tolvan_Plant_S_1_black", "Tolvan_Plant_S_1_white",
            "Tolvan_Plant_S_2_black", "Tolvan_Plant_S_2_white", "Tolvan_Brom160", "Tolvan_Brom161", "squirrel_Set1-1",
            "squirrel_Set1-2", "squirrel_Set2-1", "squirrel_Set2-2", "squirrel_Set3",
        ]),
        new("2252",
        [
            "54_Cat", "54_Deer", "54_Easels", "54_Flamingo", "54_Grass", "54_Groundcover_Clovers", "54_Velm_Tree",
            "54_Mother_rabbit 1", "54_Mother_rabbit", "54_Parrot", "54_Superducks", "54_TreePot_Orange", "54_TreePot_Purple",
            "54_Wheat", "54_Woodwall",
        ]),
    ];
}
