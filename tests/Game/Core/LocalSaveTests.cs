/*
 * Exercises the save layers one by one: records in preferences, files behind a permission, the
 * cipher, the experience table and the saga save that goes through the backend. Callbacks append
 * to lists, so a test checks both the values and how many answers came. The round trips compare
 * what is read back with what went in.
 */
using Corvale.Trials.Core.Legacy;

namespace Corvale.Tests;

public class LocalSaveTests
{
    [Fact]
    public void Preferences_keep_a_record_whole_or_member_by_member() =>
        Rig.Run(_ =>
        {
            var (saves, saga) = (new PlayerPrefsSaveManager(), new SagaSave { Name = "a, b" });
            saga.UpdateLevelSave(3, 10);
            // The lower 7 does not replace the 10 of level 3, so the total likes come to 10 + 5 =
            // 15.
            saga.UpdateLevelSave(3, 7);
            saga.UpdateLevelSave(4, 5);
            saga.AddPowerUpCard("boost");
            saga.RemovePowerUpCard("boost");
            saga.RemovePowerUpCard("boost");
            saves.Save("All", saga);
            saves.Save("Whole", saga);

            List<SagaSave?> loaded = [];
            // Read as a dictionary, the record arrives as one string per member, and SagaSave.Load
            // rebuilds it from them.
            saves.Load<Dictionary<string, string?>>("All", "", stored => loaded.Add(SagaSave.Load(stored ?? [])));
            saves.Load<SagaSave>("Whole", "", loaded.Add);
            // A missing key still calls back with an empty record: its total is 0, where a null
            // record would give null.
            saves.Load<SagaSave>("Absent", "", loaded.Add);

            Assert.Equal([15, 15, 0], loaded.Select(each => each?._profile._totalLikes));
            Assert.Equal((0, 0f), (saga.GetPowerUpAmount("boost"), saga._profile.PercentageXP));
            Assert.DoesNotContain("a, b", saga.ToJson());
        });

    [Fact]
    public void Files_are_touched_only_with_permission_and_read_back_whether_encrypted_or_not()
    {
        using var device = new Installation();
        var folder = device.DataFolder;
        Rig.Run(_ =>
        {
            var files = new MobileSaveManager();
            List<object?> answers = [];
            files.Save("secret", new ProfileSave(), folder, saved => answers.Add(saved));
            files.Delete("secret", folder, gone => answers.Add(gone));
            // Before ReleasePermission the two calls yield a single answer between them, false.
            Assert.Equal([false], answers);

            MobileSaveManager.ReleasePermission();
            files.Save("secret", new ProfileSave { Coins = 5 }, folder, isEncrypted: true);
            files.Save("plain", new ProfileSave { Coins = 6 }, folder);
            // A directory under the file's name makes the delete fail, which must come back as
            // false.
            Directory.CreateDirectory(Path.Combine(folder, "stuck"));
            answers.Clear();
            files.Load<ProfileSave>("secret", folder, profile => answers.Add(profile?.Coins), isEncrypted: true);
            // This file was written unencrypted, yet loading it as encrypted must still give 6.
            files.Load<ProfileSave>("plain", folder, profile => answers.Add(profile?.Coins), isEncrypted: true);
            files.Delete("plain", folder, gone => answers.Add(gone));
            files.Delete("stuck", folder, gone => answers.Add(gone));

            Assert.Equal([5, 6, true, false], answers);
            Assert.DoesNotContain("Coins", File.ReadAllText(Path.Combine(folder, "secret")));
        });
    }

    [Fact]
    public void The_cipher_is_the_standard_one_and_reads_blanks_as_plus_signs()
    {
        Assert.Equal("4AX17OyEZ3Xem6+JCOGJfw==", AES.Encrypt("keep-ups 2", "pass", "saltsalt", "0123456789abcdef"));
        Assert.Equal(
            "keep-ups 2",
            AES.Decrypt("4AX17OyEZ3Xem6+JCOGJfw==".Replace('+', ' '), "pass", "saltsalt", "0123456789abcdef")
        );
    }

    /// <summary>
    /// At 250 points level 1 holds, its end reached but not passed; 9000 points still lift it only
    /// to 2; and level 14 moves to 15, whose end stays at 26000 although 30000 points came in.
    /// </summary>
    [Theory]
    [InlineData(1, 250, 1, 250)]
    [InlineData(1, 9000, 2, 250)]
    [InlineData(14, 30000, 15, 26000)]
    public void Experience_gains_one_level_at_most_also_past_the_table(
        int level,
        int experience,
        int newLevel,
        int newEnd
    )
    {
        var profile = new ProfileSave { currentLevel = level };
        profile.AddXP(experience);
        Assert.Equal((newLevel, newEnd), (profile.currentLevel, profile.maxXP));
    }

    [Fact]
    public void The_backend_decides_a_saga_level_and_the_profile_is_saved_with_it() =>
        Play.FromMenu(player =>
        {
            SagaSaveManager.Load();
            player.Frames(2);
            var levels = player.Record<ProgressionEvents.LevelUpEvent>();
            foreach (var followers in new[] { 60, 60 })
                NetworkController.Instance.Run(SagaSaveManager.PlayerVictory(followers));
            player.Frames(2);
            // Loads once more before the check: 60 + 60 = 120 points, with one level gained on the
            // way and the next end at 400.
            SagaSaveManager.Load();
            player.Frames(2);

            var profile = SagaSaveManager.StoredData?._profile;
            Assert.Equal((1, 120, 400), (Assert.Single(levels).Level, profile?._currentXP, profile?._maxXP));
        });
}
