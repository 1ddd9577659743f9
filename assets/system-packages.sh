# Sourced by assets/bake and .ci/run.

# Installs those of the named Debian packages that are missing.
need_packages() {
  local package missing=() sudo=
  for package; do
    dpkg -s "$package" &>/dev/null || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=sudo
  $sudo apt-get update -qq
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}
