-- One table per row type, one column per property. AUTOINCREMENT keeps the id of a deleted row from being used again.

CREATE TABLE Account (
    Id INTEGER PRIMARY KEY AUTOINCREMENT, CreatedAt TEXT,
    Kind INTEGER, Email TEXT COLLATE NOCASE UNIQUE, Nickname TEXT COLLATE NOCASE UNIQUE, PasswordHash TEXT,
    ProfileAddress TEXT, Cash INTEGER CHECK (Cash >= 0), MaxInventory INTEGER,
    Hair INTEGER, Mask INTEGER, Dress INTEGER, Skin INTEGER, HairColor TEXT, SkinColor TEXT, GestureSlots TEXT);

CREATE TABLE Session (
    Id INTEGER PRIMARY KEY AUTOINCREMENT, CreatedAt TEXT,
    AccountId INTEGER REFERENCES Account ON DELETE CASCADE, TokenHash TEXT UNIQUE);

CREATE TABLE IdentityToken (
    Id INTEGER PRIMARY KEY AUTOINCREMENT, CreatedAt TEXT,
    TokenHash TEXT UNIQUE, Email TEXT, Name TEXT);

CREATE TABLE Inquiry (
    Id INTEGER PRIMARY KEY AUTOINCREMENT, CreatedAt TEXT,
    Category TEXT, Email TEXT, Title TEXT, Text TEXT);

CREATE TABLE Room (
    Id INTEGER PRIMARY KEY AUTOINCREMENT, CreatedAt TEXT,
    OwnerId INTEGER UNIQUE REFERENCES Account ON DELETE CASCADE,
    Title TEXT, Text TEXT, TitleEnglish TEXT, TextEnglish TEXT, OpenType TEXT, StartAt TEXT, EndAt TEXT, MaxPeople INTEGER,
    LandType INTEGER, LoadType TEXT, Sky INTEGER, Music INTEGER, Environment INTEGER,
    Layout TEXT, StartPoint TEXT, CoverAddress TEXT, Solution TEXT);

CREATE TABLE Snapshot (
    Id INTEGER PRIMARY KEY AUTOINCREMENT, CreatedAt TEXT,
    Hash TEXT UNIQUE, RoomId INTEGER REFERENCES Room ON DELETE CASCADE, Layout TEXT, StartPoint TEXT);

CREATE TABLE Notice (
    Id INTEGER PRIMARY KEY AUTOINCREMENT, CreatedAt TEXT,
    RoomId INTEGER REFERENCES Room ON DELETE CASCADE, Text TEXT, TextEnglish TEXT);

CREATE TABLE RoomEvent (
    Id INTEGER PRIMARY KEY AUTOINCREMENT, CreatedAt TEXT,
    RoomId INTEGER REFERENCES Room ON DELETE CASCADE, Type INTEGER, AreaId INTEGER, ItemId INTEGER, VisitorId INTEGER);

CREATE TABLE Item (
    Id INTEGER PRIMARY KEY AUTOINCREMENT, CreatedAt TEXT,
    OwnerId INTEGER REFERENCES Account ON DELETE CASCADE, Kind INTEGER,
    Title TEXT, Text TEXT, TitleEnglish TEXT, TextEnglish TEXT, Author TEXT, Year INTEGER, Tags TEXT,
    WidthCm REAL, HeightCm REAL, FileAddress TEXT, ThumbnailAddress TEXT, ModelPath TEXT,
    IsOwnWork INTEGER, IsSexual INTEGER, IsViolent INTEGER, Licence INTEGER, Permission INTEGER,
    Price INTEGER, Likes INTEGER, IsBought INTEGER);
CREATE INDEX ItemByOwner ON Item (OwnerId);

-- A post's writer may be a guest who has no account, so WriterId refers to nothing.
CREATE TABLE Comment (
    Id INTEGER PRIMARY KEY AUTOINCREMENT, CreatedAt TEXT,
    WriterId INTEGER, WriterName TEXT, Text TEXT, IsDeleted INTEGER, BlockedBy INTEGER,
    ItemId INTEGER REFERENCES Item ON DELETE CASCADE);
CREATE INDEX CommentByItem ON Comment (ItemId);

CREATE TABLE GuestBookEntry (
    Id INTEGER PRIMARY KEY AUTOINCREMENT, CreatedAt TEXT,
    WriterId INTEGER, WriterName TEXT, Text TEXT, IsDeleted INTEGER, BlockedBy INTEGER,
    RoomId INTEGER REFERENCES Room ON DELETE CASCADE, Stamp INTEGER, ParentId INTEGER);
CREATE INDEX GuestBookEntryByRoom ON GuestBookEntry (RoomId);

CREATE TABLE Report (
    Id INTEGER PRIMARY KEY AUTOINCREMENT, CreatedAt TEXT,
    PostKind TEXT, PostId INTEGER, ReporterId INTEGER, Reason TEXT);

-- New rows start above the samples, the few rooms that the client knows by number, and the ids (90000 to 99999)
-- that it makes up for guests.
INSERT INTO sqlite_sequence (name, seq) VALUES ('Account', 100000), ('Room', 10000), ('Item', 10000);
