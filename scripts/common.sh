# Shared by ./run, ./test and ./bench: the system packages and the build.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Fonts (Korean, every other script and colour emoji), OpenGL, video, the keyring and what the window needs of X11.
runtime_packages=(fonts-noto-cjk fonts-noto-core fonts-noto-color-emoji libfontconfig1 libgl1 libgl1-mesa-dri libegl1 ffmpeg
    libsecret-1-0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)

# A display with a keyboard and a mouse, and a keyring to sign in to.
test_packages=(xvfb xdotool dbus gnome-keyring zenity)

# Installs the Debian packages that are missing. Where it cannot, it says what to install and goes on.
install_packages() {
    if ! command -v apt-get >/dev/null; then
        if ! command -v ffmpeg >/dev/null || ! fc-list 2>/dev/null | grep 'Noto Sans CJK' >/dev/null; then
            echo "Please install your system's equivalents of: $*" >&2
        fi
        return
    fi

    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f ' ${db:Status-Status}' "$package" 2>/dev/null) == *" installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]} ..." >&2
    if ((EUID != 0)); then
        as_root=(sudo)
        [[ -t 0 ]] || as_root+=(--non-interactive)
    fi
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    # Standard input and output may belong to a hosting page, so the installer gets neither.
    "${apt[@]}" update </dev/null >/dev/null || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" </dev/null >/dev/null ||
        echo "Could not install them. Please run: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project, unless no source has changed since it was last built here.
build() {
    command -v dotnet >/dev/null || { echo "Please install the .NET 10 SDK." >&2; exit 1; }
    mkdir -p "$root/artifacts"
    local stamp="$root/artifacts/${1//\//-}.built" sources=("$root"/Directory.*.props "$root/src" "$root/$1")
    if [[ -e $stamp && -z $(find "${sources[@]}" -newer "$stamp" -print -quit) ]]; then return; fi

    # Two starts at once, such as the service and a visitor, must not build over each other.
    (
        command -v flock >/dev/null && flock 9
        echo "Building ..." >&2
        touch "$stamp.next"
        dotnet build "$root/$1" --verbosity quiet -consoleLoggerParameters:NoSummary --disable-build-servers </dev/null >&2
        mv "$stamp.next" "$stamp"
    ) 9>"$root/artifacts/build.lock"
}
