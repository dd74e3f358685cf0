PRAGMA journal_mode = WAL;

CREATE TABLE IF NOT EXISTS players (
  id INTEGER PRIMARY KEY,
  token_hash BLOB NOT NULL UNIQUE,
  name TEXT,
  facebook_id TEXT,
  highscore INTEGER NOT NULL DEFAULT 0,
  device TEXT NOT NULL,
  platform TEXT NOT NULL,
  created_at TEXT NOT NULL,
  last_login_at TEXT NOT NULL
);

CREATE INDEX IF NOT EXISTS players_by_rank ON players (highscore DESC, id);

-- Counting a million better players one by one is too slow, so a place is summed from tallies:
-- one for each score, and one for each band of 65,536 scores.
CREATE TABLE IF NOT EXISTS score_tally (score INTEGER PRIMARY KEY, players INTEGER NOT NULL);
CREATE TABLE IF NOT EXISTS band_tally (band INTEGER PRIMARY KEY, players INTEGER NOT NULL);

CREATE VIEW IF NOT EXISTS tally (score, change) AS SELECT 0, 0 WHERE false;

CREATE TRIGGER IF NOT EXISTS tally_changed INSTEAD OF INSERT ON tally BEGIN
  INSERT INTO score_tally VALUES (new.score, new.change) ON CONFLICT DO UPDATE SET players = players + new.change;
  INSERT INTO band_tally VALUES (new.score >> 16, new.change) ON CONFLICT DO UPDATE SET players = players + new.change;
END;

CREATE TRIGGER IF NOT EXISTS player_added AFTER INSERT ON players BEGIN
  INSERT INTO tally VALUES (new.highscore, 1);
END;

CREATE TRIGGER IF NOT EXISTS score_changed AFTER UPDATE OF highscore ON players BEGIN
  INSERT INTO tally VALUES (old.highscore, -1), (new.highscore, 1);
END;

CREATE TRIGGER IF NOT EXISTS player_removed AFTER DELETE ON players BEGIN
  INSERT INTO tally VALUES (old.highscore, -1);
END;
