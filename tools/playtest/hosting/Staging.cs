using System.Text;

namespace Hairsplit.Playtest;

/// <summary>Changes to the record and the tables that set the scene for a test or a shot.</summary>
internal static class Staging
{
    extension(SystemSaveData save)
    {
        /// <summary>No pop-up will interrupt a run.</summary>
        public void LearnTutorials() =>
            save.tutorialSuccessfulList = [.. Enumerable.Repeat(true, (int)Item_Tutorial.eTutorialKind.Max)];

        /// <summary>Owns the skins without wearing them.</summary>
        public void Own(params IEnumerable<int> skins)
        {
            foreach (int id in skins)
                save.FindSkin(id).isOpen = true;
        }

        /// <summary>Owns and wears a legendary skin, with its skill or without.</summary>
        public void EquipLegend(int skin, bool hasSkill = true)
        {
            save.UnLockSkin(skin);
            save.FindSkin(skin).setSkinFlag(SaveData_Skin.eSkinFlag.LegendarySkill, hasSkill);
        }

        public void OwnAll(eSkinType kind) => save.Own(save.GetMasterSkinDatas(kind).Select(skin => skin.id));
    }

    /// <summary>The stages that are set up from now on have that world's scenery and bullets.</summary>
    public static void EnterWorld(int world)
    {
        Save.world.currentWorldId = world;
        Part_Main.RegisterWorldResources();
    }

    /// <summary>Every stage ends at its goal, and no pop-up interrupts it.</summary>
    public static void KeepRunsPlain()
    {
        Save.LearnTutorials();
        foreach (MasterData_StageTable.StageTable row in MasterDataManager.Require<MasterData_StageTable>().stageTable)
            row.finish_game_type = (int)eFinishGameType.None;
    }

    /// <summary>Puts a copy of a row into the stage table at that position, and numbers the rows anew.</summary>
    public static MasterData_StageTable.StageTable InsertStage(int position, int copyOf)
    {
        var table = MasterDataManager.Require<MasterData_StageTable>();
        var row = FieldJson.Read<MasterData_StageTable.StageTable>(
            Encoding.UTF8.GetString(FieldJson.Write(table.stageTable[copyOf])));
        table.stageTable = [.. table.stageTable[..position], row, .. table.stageTable[position..]];
        foreach ((int index, MasterData_StageTable.StageTable each) in table.stageTable.Index())
            each.id = MasterData_StageTable.IdAt(index);
        GameConstant.settings.MaxStageNum = table.stageTable.Length;
        return row;
    }
}
